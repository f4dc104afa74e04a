namespace Kavrin.Game.Foundation;

/// <summary>The parts of town that the player can drive in.</summary>
public sealed class MapManager
{
    private const string File = "tables/maps.json";

    /// <summary>In the order of the chooser's buttons. The first accepts every car.</summary>
    public required Map[] Maps { get; init; }

    public static MapManager Load()
    {
        var manager = Content.ReadJson<MapManager>(File);
        Content.Require(manager.Maps is [{ MinClass: 0 }, ..], File, "Maps", "must begin with a map whose MinClass is 0");
        return manager;
    }

    /// <param name="TextureName">Names the look of the street.</param>
    /// <param name="FarsiTitle">In reading order, as is the description.</param>
    public sealed record Map(
        string Name, string FarsiTitle, string FarsiDesc,
        string TextureName = "MapTexture", int MinClass = 0, float PassengerPriceRatio = 1)
    {
        public bool CarIsAvailble(int carNumberClass) => carNumberClass >= MinClass;
    }
}
