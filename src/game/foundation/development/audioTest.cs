namespace Kavrin.Game.Foundation;

/// <summary>Tries the voice queue: Q, W, E and R each queue a line, and T cuts in with the fifth.</summary>
public sealed class audioTest : Component
{
    private static readonly Key[] Keys = [Key.Q, Key.W, Key.E, Key.R, Key.T];

    public required AudioManager.AudioPart[] MyPart { get; init; }

    protected override void OnUpdate()
    {
        for (int i = 0; i < Keys.Length; i++)
        {
            if (Input.WasDevKeyPressed(Keys[i]))
                AudioManager.Instance.Play(MyPart[i], instant: Keys[i] == Key.T);
        }
    }
}
