namespace Kavrin.Tests;

/// <summary>
/// Pictures of models, such as a page of car thumbnails: their models are made on another thread, and the frame that draws one
/// only puts it together.
/// </summary>
public sealed class PicturesAheadTests : EngineTest
{
    public static TheoryData<string> Pictures => ["car", "large police car", "story card", "police card"];

    private static Snapshot Named(string name) => (Snapshot)(name switch
    {
        "car" => CarPictures.Of(CarType.TaxiPride),
        "large police car" => CarPictures.Large(CarType.CamaroPolice),
        "story card" => Postcards.Story,
        _ => Postcards.Police,
    });

    [Theory]
    [MemberData(nameof(Pictures))]
    public void APictureIsPreparedWithEveryMeshThatItShows(string name)
    {
        var snapshot = Named(name);

        // People and chunks are kept from one boot to the next, and earlier tests would have built them.
        FigureMeshes.Forget();
        StreetChunks.Forget();
        Ahead.Begin();
        try
        {
            Assert.True(SpinWait.SpinUntil(() => snapshot.IsPrepared, TimeSpan.FromSeconds(30)));
        }
        finally
        {
            Ahead.End();
        }

        var (cars, people, chunks) = (CarMeshes.Made.ToHashSet(), FigureMeshes.Made.ToHashSet(), StreetChunks.Made.ToHashSet());
        snapshot.Compose();

        Assert.Empty(CarMeshes.Made.Except(cars));
        Assert.Empty(FigureMeshes.Made.Except(people));
        Assert.Empty(StreetChunks.Made.Except(chunks));
        Assert.NotEmpty(cars);
    }
}
