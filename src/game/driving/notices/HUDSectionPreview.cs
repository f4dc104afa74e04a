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

    /// <summary>The colour that the light shows now.</summary>
    public TrafficLightState ThisTrafficLight { get; private set; }

    /// <summary>Called as the taxi enters a section with that sign.</summary>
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

    public void SetTrafficLightState(TrafficLightState s)
    {
        ThisTrafficLight = s;
        LightAniamator.SetInt("State", (int)s + 1);
    }

    /// <summary>Follows that section from now on, without showing anything of its own.</summary>
    public void ShowTrafficLight(EnvironmentAdmin.Section section) => _currentSection = section;

    /// <summary>Takes down the panel that the section showed, and the border.</summary>
    public void HideTrafficBoard(EnvironmentAdmin.Section section)
    {
        if (section.Type == SectionType.CrossRoad)
            MileAnimator.SetBool("Show", false);
        else
            BoardAnimator.SetBool("Show", false);
        BorderColorSystem.Instance.Hide();
    }

    /// <summary>The border's colour for that sign; white for one that has none.</summary>
    public Color GetColor(TrafficBoardType type)
    {
        foreach (var board in MyTrafficBoards)
        {
            if (board.Type == type)
                return board.BorderColor;
        }

        return Color.White;
    }

    protected override void OnUpdate()
    {
        if (_currentSection == null)
            return;

        if (_currentSection != CoreManager.Instance.CurrentSection)
        {
            HideTrafficBoard(_currentSection);
            _currentSection = null;
        }
        else if (_currentSection is { Type: SectionType.CrossRoad, Chunk: { } crossroad }
                 && crossroad.MyCurrentTrafficLightState != ThisTrafficLight)
        {
            ShowLight();
        }
    }

    private void ShowSign(TrafficBoardType type)
    {
        foreach (var board in MyTrafficBoards)
            board.Object.Active = board.Type == type;
        BorderColorSystem.Instance.Show(GetColor(type));
    }

    private void ShowLight()
    {
        if (_currentSection?.Chunk is not { } crossroad)
            return;

        SetTrafficLightState(crossroad.MyCurrentTrafficLightState);
        BorderColorSystem.Instance.Show(crossroad.MyCurrentTrafficLightState);
    }

    public sealed record TreafficBoard(TrafficBoardType Type, Node Object, Color BorderColor);
}
