namespace Kavrin.Game.Orv;

/// <summary>A place where something happens: a chain of jobs, begun from its marker or by walking into it.</summary>
public sealed partial class InteractivePoint : Component
{
    public const string PlayerTag = "Player";

    private bool _isEntryWaiting;

    public enum JobType { Conversation, GoMarketGamePlay, Buy, Custom, ShowAdditive }

    /// <summary>At least one by the time that the point is shown.</summary>
    public List<Job> Jobs { get; init; } = [];

    /// <summary>It has no marker, and begins when the hero is in its box.</summary>
    public bool IsTrigger { get; init; }

    public bool DontStopWhenEnterTrigger { get; init; }

    public bool ForceToWalkNear { get; init; }

    /// <summary>How far from it the hero stops, on whichever side he comes from: only its size counts.</summary>
    public float NearPos { get; init; } = 1;

    public Picture? MarkerIcon { get; init; }

    public Signal OnEnd { get; } = new();

    public Story_IPVisual? Visual { get; set; }

    /// <summary>It leads to a drive, and its marker and arrow have the taxi's colour.</summary>
    public bool IsGamePlay => Jobs[0].Type == JobType.GoMarketGamePlay;

    private static Story_GamePlay Game => Story_GamePlay.Instance;

    public Vector3 GetPos() => Node.Position;

    /// <summary>Where someone who comes from <paramref name="position"/> stops.</summary>
    public Vector3 GetNearPos(Vector3 position)
    {
        float reach = MathF.Abs(NearPos);
        return position.WithX(Math.Clamp(position.X, GetPos().X - reach, GetPos().X + reach));
    }

    public void OnClick() => Game.SetCurrentZone(this, IsTrigger);

    protected override void OnEnable()
    {
        if (!IsTrigger)
            Story_IPManager.Existing?.OnEnableIP(this);
    }

    protected override void OnDisable()
    {
        _isEntryWaiting = false;
        Story_IPManager.Existing?.OnDisableIP(this);
    }

    protected override void OnTriggerEnter(Box other) => _isEntryWaiting |= IsTrigger && other.Tag == PlayerTag;

    /// <summary>A trigger that appears around the hero while something else holds him waits its turn.</summary>
    protected override void OnLateUpdate()
    {
        if (!_isEntryWaiting || !Game._input.CanMove || (Game.CurrentPoint != null && !Game.PlayerGoingToPos))
            return;

        _isEntryWaiting = false;
        OnClick();
    }

    public sealed class Job
    {
        public required JobType Type { get; init; }

        /// <summary>The event that its success raises, if any.</summary>
        public string EndTrigger { get; init; } = "";

        public Action? SuccesfullEndEvent { get; init; }

        /// <summary>Read on the last job.</summary>
        public bool ReachCheckPoint { get; init; }

        /// <inheritdoc cref="ReachCheckPoint"/>
        public bool RefreshEnvAfterEndTrigger { get; init; }

        public Conversation.ConversationData? Conversation { get; init; }

        /// <summary>Turns to the hero for the conversation, or for a purchase that he declines.</summary>
        public Story_NPC? Npc { get; init; }

        public BuyItem? Item { get; init; }

        public string AdditiveScene { get; init; } = "";

        public string BlackLoadingStartCustomText { get; init; } = "";

        public string BlackLoadingEndCustomText { get; init; } = "";
    }

    public sealed record BuyItem(
        string Name,
        Picture Icon,
        string FarsiName,
        int CoinPrice,
        Conversation.ConversationData? SuccessConversation = null,
        Conversation.ConversationData? FailConversation = null)
    {
        /// <summary>Stored from the payment until the job succeeds, since the game may be left during the seller's thanks.</summary>
        public bool IsPaid
        {
            get => UserData.GetBool($"{Name}-Paid");
            set => UserData.SetBool($"{Name}-Paid", value);
        }
    }
}
