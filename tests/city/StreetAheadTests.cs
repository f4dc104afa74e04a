namespace Kavrin.Tests.City;

/// <summary>What a menu builds ahead of a drive: anything that it leaves out is built while the player waits for the drive.</summary>
public sealed class StreetAheadTests : DriveTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDrivesStreetFindsEveryCarPersonAndChunkBuiltAhead(bool isPolice)
    {
        if (isPolice)
            Boot("pref HLXK-TutorialShowed 1", "scene Menu_PoliceVersion", "tap play", "tap choose", "until guns/choose");
        else
            Boot("pref HLXK-TutorialShowed 1", "scene Loader");
        foreach (var piece in StreetScene.ModelBuilding(isPolice))
            piece();
        var (cars, chunks, people) = (CarMeshes.Made.ToHashSet(), StreetChunks.Made.ToHashSet(), FigureMeshes.Made.ToHashSet());

        if (isPolice)
            Play("tap guns/choose");
        else
            Stage.Load("Map");
        RunUntil(() => CarControler.Existing != null);

        // A taxi is the one that the menu has shown; every police car is built ahead, and so is every suspect.
        Assert.DoesNotContain(CarMeshes.Made.Except(cars), made => isPolice || made.Part == nameof(CarMeshes.Traffic));
        Assert.Empty(StreetChunks.Made.Except(chunks));
        var figures = Street.Node.FindAllBelow<Figure>().Select(figure => figure.Character);
        Assert.Empty(figures.Except(people).Select(who => who.Name).Distinct());
    }
}
