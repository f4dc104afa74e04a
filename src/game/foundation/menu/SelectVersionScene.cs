/*
 * Leads to the taxi, police and story menus, and to the promotion's store. On start it reports the
 * scene as loaded, then shows the store button if the promotion is ready, or else keeps it hidden
 * until OnReady fires.
 */
namespace Kavrin.Game.Foundation;

/// <summary>The choice between the taxi game, the police version and the story.</summary>
public sealed class SelectVersionScene : Component
{
    public required Node ventelAdButtonObj { get; init; }

    private static TovanPT.PromoteSystem Promotion => TovanPT.PromoteSystem.Instance;

    public void OnVentelAdClick() => Promotion.ShowStore();

    public void OnClickNormalVersion() => SceneLoader.Instance.Load(Scenes.Menu);

    public void OnClickPoliceVersion() => SceneLoader.Instance.Load(Scenes.Menu_PoliceVersion);

    public void OnClickStoryVersion() => Orv.Scenes.Load(Orv.SceneEnum.Menu);

    protected override void OnStart()
    {
        SceneLoader.Instance.IAmLoaded();
        ventelAdButtonObj.Active = Promotion.isReady;
        if (!Promotion.isReady)
            Promotion.OnReady.Subscribe(this, OnPromotionReady);
        // Subscribed whether or not the promotion is ready yet, so coins it rewards while this
        // scene is open are earned too.
        Promotion.OnRewardCoin.Subscribe(this, MainManager.Instance.EarnCoin);
    }

    private void OnPromotionReady()
    {
        Promotion.OnReady.Unsubscribe(OnPromotionReady);
        ventelAdButtonObj.Active = true;
    }
}
