/*
 * Builds the nodes for the two halves of the radio: the station that holds the programmes, and the
 * car's player with its speaker.
 */
namespace Kavrin.Game.Online;

public static class RadioNodes
{
    /// <summary>For the whole run: the programmes.</summary>
    public static Node Station()
    {
        // Made first, because the programmes are created as its children.
        var station = new Node("radio-station");
        return station.With(new RadioSystem
        {
            EidRadioVoices =
            [
                RadioPart.Create(station, "EidNewYear", Programmes.NewYear),
                RadioPart.Create(station, "EidVisit", Programmes.HolidayVisit),
            ],
        });
    }

    /// <summary>For a drive: the set in the taxi.</summary>
    public static Node CarRadio(out RadioPlayer player)
    {
        // A looping source wouldn't fall silent, and the player waits for silence before it moves
        // on.
        var speaker = new SoundSource { Group = SoundGroup.Music, Loop = false };
        return new Node("car-radio", speaker, player = new RadioPlayer { MyAudioSource = speaker });
    }
}
