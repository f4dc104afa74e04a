namespace Kavrin.Game.Rewards;

/// <summary>A painted egg on the road. The taxi collects it by driving through it, and it is opened when the drive ends.</summary>
public sealed class EasterEgg : EnvironmentObject
{
    private int lastSprite = -1;
    private bool Used;

    /// <summary>One model for each painting.</summary>
    public required Node[] EggSprites { get; init; }

    public required SoundSource MyAduioClip { get; init; }

    /// <summary>Has the trigger "Intract".</summary>
    public required Animator MyAnimator { get; init; }

    public override void Activate(int lineNumber, float z, LineManager linemanager)
    {
        Used = false;
        lastSprite = Rng.IndexOtherThan(lastSprite, EggSprites.Length);
        for (int i = 0; i < EggSprites.Length; i++)
            EggSprites[i].Active = i == lastSprite;
        base.Activate(lineNumber, z, linemanager);
    }

    public override void Interact()
    {
        Used = true;
        CoreManager.Instance.AddEasterNumber(lastSprite);
        MyAnimator.SetTrigger("Intract");
        MyAduioClip.Play();
    }

    protected override void OnTriggerEnter(Box other)
    {
        if (other.Tag == RoadTags.Player && !Used)
            Interact();
    }
}
