/*
 * Opens and closes the pause sheet; continuing goes through Story_GamePlay, and the menu button
 * loads the story's menu scene.
 */
namespace Kavrin.Game.Orv;

/// <summary>The story's pause window.</summary>
public sealed class Story_Pause : Component
{
    public required Sheet Page { get; init; }

    public void Active() => Page.Open();

    public void Deactive() => Page.Close();

    public void OnContinueClick() => Story_GamePlay.Instance.UnPause();

    public void OnMenuClick() => Scenes.Load(SceneEnum.Menu);
}
