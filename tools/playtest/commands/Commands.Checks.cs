/*
 * Script commands that compare a stored preference with a wanted value, print the game's state as
 * JSON, or record its sound to a file. A comparison that does not hold ends in a PlaytestFailure,
 * which quotes what was really stored.
 */
using System.Text.Json.Nodes;
using Kavrin.Game;

namespace Kavrin.Playtest;

// What a script can learn from the game, apart from its controls.
internal static partial class Commands
{
    private static void Expect(Playthrough game, ScriptLine line)
    {
        object? stored = Prefs.Find(line[0]);
        object wanted = Read.StoredValue(line.AsWritten(2));
        // A missing key counts as empty text or 0, to suit the wanted value, so "== 0" holds for a
        // key that was never stored.
        if (!Holds(stored ?? (wanted is string ? "" : 0), line[1], wanted))
            throw new PlaytestFailure($"It is {stored switch { null => "not stored", string => $"\"{stored}\"", _ => stored }}.");
    }

    private static bool Holds(object stored, string comparison, object wanted)
    {
        // A text and a number have no order, and are never equal.
        int? order = (stored, wanted) switch
        {
            (string left, string right) => string.CompareOrdinal(left, right),
            (string, _) or (_, string) => null,
            _ => Convert.ToDouble(stored).CompareTo(Convert.ToDouble(wanted)),
        };
        // With a null order, "!=" holds and the other order tests fail: text "5" against number 5
        // passes just "!=".
        return comparison switch
        {
            "==" or "=" => order == 0,
            "!=" => order != 0,
            "<" => order < 0,
            "<=" => order <= 0,
            ">" => order > 0,
            ">=" => order >= 0,
            "contains" => stored is string text && text.Contains($"{wanted}"),
            _ => throw new PlaytestFailure($"{comparison} is not one of == != < <= > >= contains."),
        };
    }

    private static void PrintState(Playthrough game, ScriptLine line)
    {
        var state = new JsonObject { ["scene"] = Stage.SceneName };
        StateReport.Fill(state);
        state["errors"] = Log.Errors.Count;
        game.Output.WriteLine(state.ToJsonString());
    }

    private static void Record(Playthrough game, ScriptLine line)
    {
        const int SamplesPerFrame = SoundOutput.SampleRate / Playthrough.FramesPerSecond;
        // Whole frames of samples, so the last slice in the loop still fits.
        float[] samples = new float[Playthrough.FramesIn(Read.Seconds(line[1])) * SamplesPerFrame];
        using var output = Mixer.Listen();
        for (int start = 0; start < samples.Length; start += SamplesPerFrame)
        {
            // Each step comes before its read, so the game moves on by one frame for each frame of
            // sound taken.
            game.Step();
            output.Read(samples.AsSpan(start, SamplesPerFrame));
        }

        WavFile.Write(game.OutputPath($"{line[0]}.wav"), samples, SoundOutput.SampleRate);
    }
}
