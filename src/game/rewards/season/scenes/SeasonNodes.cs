/*
 * Builds the node with the season's two managers, which work from one loaded SeasonSettings, and
 * the gift button, whose clicks go to the Nowruz component on its holder.
 */
using static Kavrin.Game.Rewards.FeaturesSystem;

namespace Kavrin.Game.Rewards;

/// <summary>The season's managers, and its button in the story menu.</summary>
public static class SeasonNodes
{
    public static Node Managers()
    {
        var season = SeasonSettings.Load();
        var allOn = new Features(EasterEgg: true, DailyReward: true, EidRadioDaySensitive: true, HajiFirouz: true);
        // The mode is worked out once, from Clock.Now, whereas CalendarSystem keeps the settings
        // to judge later dates. The test mode needs a development engine as well as its setting.
        return new Node(
            "season",
            new FeaturesSystem
            {
                CurrentMode = season.ModeOn(Clock.Now),
                Modes = [new(ModesType.Normal, new Features()), new(ModesType.Eid, allOn)],
            },
            new CalendarSystem { Season = season, TestMode = Engine.Dev && Settings.GetBool("seasonTestMode") });
    }

    /// <summary>130 x 150, to be placed on a canvas.</summary>
    public static Node UncleNowruzButton()
    {
        var holder = new Node("uncle-nowruz-holder").Sized(130, 150);
        var look = new Node(
            "face",
            Kit.Rays(Palette.TaxiYellow, 230),
            Kit.Art("kit/round-main").Sized(150),
            Kit.Art("season/uncle-nowruz").Sized(120, 140).Pulsing(0.04f),
            Kit.Tag(Fa("عیدی بگیر")).Pinned(Anchor.Bottom, y: 6));
        // The component needs the button when it is made, so the click finds it through the
        // holder. It sits outside the button because it hides the button.
        var button = Kit.Touchable("uncle-nowruz", look, () => holder.Get<Orv.Nowruz>().OnEydiClick()).Stretched();
        return holder.With(new Orv.Nowruz { _eydiObj = button }, button);
    }
}
