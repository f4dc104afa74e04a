namespace Kavrin.Tests.Foundation;

/// <summary>What the boot builds ahead of the first menu: anything that it leaves out is built in the menu's first frame.</summary>
public sealed class MenuAheadTests : GameTest
{
    [Fact]
    public void TheMenusStreetFindsEveryCarPersonAndChunkBuiltAhead()
    {
        // A car at the kerb that no menu shows otherwise, dented.
        Boot("pref HLXK-PlayerCarsList \"TaxiSamand1002:6,\"", "pref HLXK-TaxiSamand1002-Health 55.0", "scene Loader");

        // People and chunks are kept from one boot to the next, and earlier tests would have built them.
        FigureMeshes.Forget();
        StreetChunks.Forget();
        foreach (var piece in MenuStreet.ModelBuilding())
            piece();
        var (cars, chunks, people) = (CarMeshes.Made.ToHashSet(), StreetChunks.Made.ToHashSet(), FigureMeshes.Made.ToHashSet());

        Stage.Load(Scenes.Menu.Name());
        RunUntil(() => MenuScene.Existing != null);

        Assert.Empty(CarMeshes.Made.Except(cars));
        Assert.Empty(StreetChunks.Made.Except(chunks));
        Assert.Empty(FigureMeshes.Made.Except(people));
    }
}
