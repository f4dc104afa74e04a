namespace Kavrin.Game.Driving;

public enum TrafficBoardType
{
    NoHorn,
    OverSpeed,
    NoPark,
    CrossRoad,
}

/// <summary>Shows the sign or the traffic light of the section that the taxi is in, and tints the screen's border to match.</summary>
public sealed class HUDSectionPreview : Component
{
    private EnvironmentAdmin.Section? _currentSection;

    public required Animator BoardAnimator { get; init; }

    /// <summary>Shows the traffic light.</summary>
    public required Animator MileAnimator { get; init; }

    /// <summary>Its "State" is 1 for green, 2 for yellow and 3 for red.</summary>
    public required Animator LightAniamator { get; init; }

    public required TreafficBoard[] MyTrafficBoards { get; init; }

    /// <summary>Called in every frame in which the taxi is in a section with that sign.</summary>
    public void ShowTrafficBoard(TrafficBoardType type)
    {
        _currentSection = CoreManager.Instance.CurrentSection;
        bool isCrossroad = type == TrafficBoardType.CrossRoad;
        MileAnimator.SetBool("Show", isCrossroad);
        BoardAnimator.SetBool("Show", !isCrossroad);
        if (isCrossroad)
            ShowLight();
        else
            ShowSign(type);
    }

    protected override void OnUpdate()
    {
        if (_currentSection == null)
            return;

        if (_currentSection != CoreManager.Instance.CurrentSection)
            HideTrafficBoard();
        else if (_currentSection.Type == SectionType.CrossRoad)
            ShowLight();
    }

    private void HideTrafficBoard()
    {
        _currentSection = null;
        MileAnimator.SetBool("Show", false);
        BoardAnimator.SetBool("Show", false);
        BorderColorSystem.Instance.Hide();
    }

    private void ShowSign(TrafficBoardType type)
    {
        foreach (var board in MyTrafficBoards)
        {
            board.Object.Active = board.Type == type;
            if (board.Type == type)
                BorderColorSystem.Instance.Show(board.BorderColor);
        }
    }

    private void ShowLight()
    {
        if (_currentSection?.Chunk is not { } crossroad)
            return;

        LightAniamator.SetInt("State", (int)crossroad.MyCurrentTrafficLightState + 1);
        BorderColorSystem.Instance.Show(crossroad.MyCurrentTrafficLightState);
    }

    public sealed record TreafficBoard(TrafficBoardType Type, Node Object, Color BorderColor);
}
