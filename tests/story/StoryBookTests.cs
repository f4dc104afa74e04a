/*
 * Checks the story book without playing it: faulty content must be refused with a message that
 * names the culprit, and a check point must list the events it leaves behind. The stories come
 * from StoryFixture.Book, which puts fragments of JSON into a small world, parses them and runs
 * StoryCheck, so building a book is itself the test of its validity.
 */
using Kavrin.Game.Orv;
using static Kavrin.Tests.StoryFixture;

namespace Kavrin.Tests;

public sealed class StoryBookTests : EngineTest
{
    [Theory]
    [InlineData("'EndsOn': 'ghost'", "", "\"ghost\", which nothing raises")]
    [InlineData("'Scripted': true", "'People': [{ 'Who': 'bibi', 'Set': 'street', 'At': 0, 'Until': ['first', 'ghost'] }]", "\"ghost\"")]
    [InlineData("'Scripted': true", "'SubScenes': [{ 'Name': 's', 'Set': 'cellar', 'Visits': [], 'Hides': ['cat'] }]", "no prop")]
    [InlineData("'Spawn': 0", "", "has no way to end")]
    [InlineData("'Scripted': true, 'Spawn': 'moon+2'", "", "has no place \"moon\"")]
    [InlineData("'Points': [{ 'Name': 'p', 'At': 0, 'Jobs': [{ 'Talk': 'unwritten' }] }]", "", "no conversation \"unwritten\"")]
    [InlineData("'Points': [{ 'Name': 'p', 'At': 0, 'Time': 'Past', 'Jobs': [{}] }]", "", "has no past")]
    [InlineData("'Points': [{ 'Name': 'p', 'At': 0, 'Trigger': 0, 'Jobs': [{}] }]", "", "needs a width")]
    [InlineData(
        "'Points': [{ 'Name': 'p', 'At': 0, 'Jobs': [{ 'Buy': { 'Name': 'a', 'Title': 'a', 'Icon': 'icons/tea', 'Price': 1 } }, {}] }]",
        "",
        "a purchase must be the job that ends")]
    public void AFaultyStoryIsRefusedWithItsCulprit(string first, string lists, string message) =>
        Assert.Contains(message, Assert.Throws<ContentException>(() => Book(first, lists)).Message);

    /// <summary>A reach written with a minus is the same reach: clicked from either side, the hero stops that far away.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(-2)]
    public void APointsReachCountsOnEitherSide(float near)
    {
        // Only has to succeed: the check throws if it refuses the reach, negative or not.
        Book(Spot("{}", $"'Near': {near}"));
        var point = new InteractivePoint { NearPos = near };
        _ = new Node("spot", point).At(4, 0);

        // With the point at 4 and a reach of 2, a hero at 10 stops at 6 and one at -3 stops at 2.
        // At 5 he is already within reach and stays there.
        Assert.Equal([6f, 2f, 5f], new[] { 10f, -3f, 5f }.Select(x => point.GetNearPos(new(x, 0, 0)).X));
    }

    /// <summary>
    /// An unknown action fails while the JSON is parsed, before StoryCheck runs, so the culprit is
    /// found in the exception's path and not in its message.
    /// </summary>
    [Fact]
    public void AMisspeltActionIsRefusedAsItIsRead() =>
        Assert.Contains("Jobs[0].Do", Assert.Throws<System.Text.Json.JsonException>(() => Book(Spot("{ 'Do': 'Skye' }"))).Path);

    [Fact]
    public void APassedCheckPointCountsOnlyTheVisitThatItPlayed()
    {
        // Both visits are due from the opening, but the job plays the scene once, so cup1 is
        // listed and cup2 is not. The walk set off by knock adds came, and the check point's own
        // name closes the list.
        var book = Book(Spot("{ 'Raises': 'knock' }, { 'Scene': 'tea' }"), """
            'People': [{ 'Who': 'bibi', 'Set': 'street', 'At': 0, 'Walks': [{ 'On': 'knock', 'To': 2, 'Raises': 'came' }] }],
            'SubScenes': [{ 'Name': 'tea', 'Set': 'teahouse', 'Visits': [
              { 'From': 'opening', 'Raises': 'cup1', 'Talks': [TALK] }, { 'From': 'opening', 'Raises': 'cup2', 'Talks': [TALK] }] }]
            """);

        Assert.Equal(["opening", "knock", "cup1", "came", "first"], book.EventsOf(book.CheckPoints[0]));
    }
}
