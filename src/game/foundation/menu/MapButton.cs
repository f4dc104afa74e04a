namespace Kavrin.Game.Foundation;

/// <summary>A numbered pin on the town's map: green where the chosen car may drive, red where its class is too low.</summary>
public sealed class MapButton : Component
{
    private const float ShortestDropDelaySeconds = 0.05f;
    private const float LongestDropDelaySeconds = 0.3f;

    public required Label Text { get; init; }
    public required Image Pin { get; init; }
    public required Picture GreenPlaceSprite { get; init; }
    public required Picture RedPlaceSprite { get; init; }
    public required Animator MyAnimator { get; init; }

    /// <summary>Where this map's notice goes.</summary>
    public required Vector2 NotifPos { get; init; }

    public int NumberOfMap { get; private set; }
    public bool Availble { get; private set; }

    public void Active(int carClass, int number)
    {
        // Hiding and showing restarts the animator.
        Node.Active = false;
        Node.Active = true;
        NumberOfMap = number;
        Text.Text = $"{number + 1}";
        Availble = MainManager.Instance.MyMapManager.Maps[number].CarIsAvailble(carClass);
        Pin.Picture = Availble ? GreenPlaceSprite : RedPlaceSprite;
        Delay(Rng.Range(ShortestDropDelaySeconds, LongestDropDelaySeconds), () => MyAnimator.SetTrigger("Start"));
    }

    public void OnClick() => MenuScene.Instance.MyMapSelectPage.ShowNotif(NumberOfMap, NotifPos);
}
