namespace Kavrin.Game.Minigames;

// The latch, which lets one piece be handled at a time, and the hints that come when it has lain free for a while.
public sealed partial class FlatTire
{
    private float _lastTouch;

    public required TutFinger MyFinger { get; init; }

    public required JackHint MyJackHint { get; init; }

    /// <summary>The idle seconds before a hint.</summary>
    public float HintMinTime { get; init; } = 3;

    public Node? ObjectSelected { get; private set; }

    public bool Selected => ObjectSelected != null;

    public void TakeLatch(Node piece)
    {
        DeactiveHint();
        ObjectSelected = piece;
        _lastTouch = Time.Now;
    }

    /// <summary>Only the holder can let go: a drag passes over other pieces, and each of them sees a touch end.</summary>
    public void ReleaseLatch(Node piece)
    {
        if (ObjectSelected != piece)
            return;

        ObjectSelected = null;
        _lastTouch = Time.Now;
    }

    protected override void OnUpdate()
    {
        if (Time.Now - _lastTouch > HintMinTime && !Selected && !MyFinger.Node.Active)
            ShowHint();
    }

    private void ShowHint()
    {
        switch (CurrentState)
        {
            case MiniGameState.PickUpJack:
                MyFinger.Active(TutFinger.State.TwoPos, MyJackFake.Node, MyJack.Node);
                break;
            case MiniGameState.UseJack:
                MyJackHint.Active(right: true);
                break;
            case MiniGameState.UseWrench when !MyWrench.IsSeated && Array.Find(MyNuts, nut => nut.IsOnScrew) is { } next:
                MyFinger.Active(TutFinger.State.TwoPos, MyWrench.Node, next.Node);
                break;
        }
    }

    private void DeactiveHint()
    {
        Log.Info("Deactive");
        MyFinger.Dective();
        MyJackHint.Deactive();
    }
}
