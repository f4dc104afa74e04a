/*
 * Names the light and shadow states; SetState accepts either and keeps neither.
 */
namespace Kavrin.Game.Driving;

public sealed class DynamicShadowSystem : Singleton<DynamicShadowSystem>
{
    public enum ShadowState { Light, Shadow }

    public void SetState(ShadowState s) { }
}
