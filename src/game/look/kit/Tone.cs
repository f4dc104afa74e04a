namespace Kavrin.Game.Look;

/// <summary>The colour of a button, bar or tag, by what it means.</summary>
public enum Tone
{
    /// <summary>Taxi yellow: an ordinary action.</summary>
    Main,

    /// <summary>Pistachio: play, accept, buy.</summary>
    Go,

    /// <summary>Turquoise: go back, look around, the lesser choice.</summary>
    Calm,

    /// <summary>Pomegranate: close, refuse, danger.</summary>
    Stop,
}
