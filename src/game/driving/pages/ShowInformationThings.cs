namespace Kavrin.Game.Driving;

/// <summary>The card that stops the drive to explain something on the road, the first time that the player meets it.</summary>
public sealed class ShowInformationThings : Component
{
    /// <summary>The card cannot be dismissed before this, so that a player who is busy tapping still reads it.</summary>
    private const int FramesBeforeOk = 150;

    private int _shownFrames;

    public enum EOIType
    {
        Police,
        Ambulance,
        JumpRoad,
        Beggar,
    }

    public required EOInformationClass[] EOI { get; init; }

    public required Node Page { get; init; }

    public required Image AvatarImage { get; init; }

    public required Label TitleText { get; init; }

    public required Label DescText { get; init; }

    public required Node OkButton { get; init; }

    public EOInformationClass? GetEOI(EOIType eoi) => Array.Find(EOI, card => card.Type == eoi);

    public void Active(EOIType t)
    {
        if (GetEOI(t) is not { } card)
            return;

        AvatarImage.Picture = card.MySprite;
        TitleText.Text = card.Title;
        DescText.Text = card.Descripton;
        OkButton.Active = false;
        _shownFrames = 0;
        Page.Active = true;
        Time.Scale = 0;
    }

    public void OnOkClick()
    {
        Time.Scale = 1;
        Page.Active = false;
    }

    protected override void OnUpdate()
    {
        if (Page.Active && ++_shownFrames > FramesBeforeOk)
            OkButton.Active = true;
    }

    public sealed record EOInformationClass(EOIType Type, string Title, string Descripton, Picture MySprite)
    {
        private readonly string _key = $"EOI-{Type}";

        /// <summary>The player has seen it. It cannot be taken back: any write sets it.</summary>
        public bool Used
        {
            get => PlayerData.GetBool(_key);
            set => PlayerData.SetBool(_key, true);
        }
    }
}
