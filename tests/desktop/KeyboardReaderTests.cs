using Kavrin.Desktop;

namespace Kavrin.Tests.Desktop;

public sealed class KeyboardReaderTests
{
    /// <summary>The physical keys: a letter, Enter, and the keypad's Enter, which is Enter to the game.</summary>
    private static readonly Dictionary<char, (int Code, Key Key)> Physical = new()
    {
        ['a'] = (65, Key.A),
        ['e'] = (257, Key.Enter),
        ['k'] = (335, Key.Enter),
    };

    /// <summary>
    /// Each look is written as the keys pressed since the last one, in order, then a colon and the keys down now; what the game is
    /// told at each look is written as its keys going down (+) and up (-).
    /// </summary>
    [Theory]
    [InlineData("pressed, held, let go", "e:e | :e | :", "Enter+ |  | Enter-")]
    [InlineData("pressed and let go between two looks", "e: | :", "Enter+ Enter- | ")]
    [InlineData("pressed twice between two looks", "ee:", "Enter+ Enter- Enter+ Enter-")]
    [InlineData("pressed twice, held after the second", "ee:e | :", "Enter+ Enter- Enter+ | Enter-")]
    [InlineData("let go and pressed again between two looks", "e:e | e:e | :", "Enter+ | Enter- Enter+ | Enter-")]
    [InlineData("two keys at once", "ae:ae | :e | :", "A+ Enter+ | A- | Enter-")]
    [InlineData("the second Enter pressed and let go under the first", "e:e | k:e | :e | :", "Enter+ |  |  | Enter-")]
    [InlineData("the first Enter let go under the second", "e:e | k:ek | :k | :", "Enter+ |  |  | Enter-")]
    [InlineData("both Enters let go at once", "e:e | k:ek | :", "Enter+ |  | Enter-")]
    [InlineData("the first Enter let go just as the second goes down", "e:e | k:k | :", "Enter+ |  | Enter-")]
    public void TellsEachPressAndHoldsASharedKeyUntilBothAreUp(string how, string looks, string told)
    {
        var heard = new List<string>();
        var reader = new KeyboardReader(Physical.Values, (key, isDown) => heard.Add($"{key}{(isDown ? '+' : '-')}"));
        var perLook = new List<string>();
        foreach (string look in looks.Split('|', StringSplitOptions.TrimEntries))
        {
            string[] parts = look.Split(':');
            var down = parts[1].Select(name => Physical[name].Code).ToHashSet();
            heard.Clear();
            reader.Read([.. parts[0].Select(name => Physical[name].Code)], down.Contains);
            perLook.Add(string.Join(' ', heard));
        }

        Assert.Equal((how, told), (how, string.Join(" | ", perLook)));
    }
}
