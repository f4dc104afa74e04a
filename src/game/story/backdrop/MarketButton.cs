namespace Kavrin.Game.Story;

/// <summary>The button that starts a taxi drive. It is there only in the first environment, the street.</summary>
public sealed class MarketButton : Component
{
    public void Instance_OnChangeEnv(int env) => Node.Active = env == 0;
}
