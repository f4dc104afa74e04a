namespace Kavrin.Tests.City;

/// <summary>What a menu builds ahead of a drive: anything that it leaves out is built while the player waits for the drive.</summary>
public sealed class StreetAheadTests : DriveTest
{
    [Fact]
    public void TheDrivesStreetFindsEveryCarPersonAndChunkBuiltAhead()
    {
        Boot("pref HLXK-TutorialShowed 1", "scene Loader");
        StreetScene.ModelBuilding()();
        var (cars, chunks, people) = (CarMeshes.Made.ToHashSet(), StreetChunks.Made.ToHashSet(), FigureMeshes.Made.ToHashSet());

        Stage.Load("Map");
        RunUntil(() => CarControler.Existing != null);
        Assert.DoesNotContain(CarMeshes.Made.Except(cars), made => made.Part == nameof(CarMeshes.Traffic));
        Assert.Empty(StreetChunks.Made.Except(chunks));
        var figures = Street.Node.FindAllBelow<Figure>().Select(figure => figure.Character);
        Assert.Empty(figures.Except(people).Select(who => who.Name).Distinct());
    }
}
