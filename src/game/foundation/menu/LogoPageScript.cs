namespace Kavrin.Game.Foundation;

/// <summary>The logo over the street, which a tap leaves.</summary>
public sealed class LogoPageScript : Component
{
    public void OnTouchClick() => MenuScene.Instance.ChangePanel(UIPanel.FirstPage);
}
