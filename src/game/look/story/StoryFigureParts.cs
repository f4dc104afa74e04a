/*
 * Dresses a figure's sprites for one character. Dress composes a part with the layers that Layers
 * picks, has Portraits paint it for the character, and caches the result by character and part.
 * Held gives the name of the carried drawing, which goes back into Dress as a part without layers.
 */
using System.Collections.Concurrent;

namespace Kavrin.Game.Look;

/// <summary>The pictures of a <see cref="StoryFigure"/>'s limbs, in one character's clothes and colours.</summary>
internal static class StoryFigureParts
{
    private static readonly ConcurrentDictionary<(Character, string), SvgPicture> Pictures = [];

    public static void Dress(Sprite sprite, Character who, string part)
    {
        sprite.Picture = Pictures.GetOrAdd((who, part), _ => Portraits.Painted(who, StoryDrawings.Compose(part, Layers(who, part))));
        sprite.Pivot = StoryDrawings.PivotOf(part);
    }

    /// <summary>The drawing of what a character carries, if there is one.</summary>
    public static string? Held(Character who)
    {
        string name = $"held-{who.Prop}".ToLowerInvariant();
        return StoryDrawings.Has(name) ? name : null;
    }

    /// <summary>
    /// Later layers paint over earlier ones. Each name returned must be in a sheet, or Compose
    /// throws, so a new Outfit needs a torso drawing.
    /// </summary>
    private static IEnumerable<string> Layers(Character who, string part)
    {
        bool isRobed = who.Headwear == Headwear.Chador;
        string sleeve = who.Outfit is Outfit.Waistcoat or Outfit.Overalls ? "trim" : "top";
        string?[] layers = part switch
        {
            "torso" =>
            [
                isRobed ? "torso-chador" : $"torso-{who.Outfit}".ToLowerInvariant(),
                who.HasNeckcloth ? "torso-neckcloth" : null,
            ],
            "upper-arm" => [$"sleeve-{sleeve}"],
            "forearm" => [who.Outfit == Outfit.TShirt ? null : $"cuff-{sleeve}"],
            _ => [],
        };
        return layers.OfType<string>();
    }
}
