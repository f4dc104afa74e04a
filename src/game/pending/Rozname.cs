/*
 * Fills the newspaper page with an animator and the inspection view with a StoreVisit, without
 * consulting the shop passed in. The animator is made first, because Rozname requires it at
 * creation.
 */
namespace Kavrin.Game.Garage;

public sealed class Rozname : Component
{
    public required Animator MyAnimator { get; init; }
}

public sealed class StoreVisit : Component
{
    public void Init(DataBase.CarItem car, int id) { }
}

public static class NewspaperPage
{
    public static void Fill(Node page, StoreCarShop shop) =>
        page.With(new Rozname { MyAnimator = page.Add(new Animator().Bool("Show").Int("Random").State("idle")) });
}

public static class InspectionView
{
    public static void Fill(Node view, StoreCarShop shop) => view.With(new StoreVisit());
}
