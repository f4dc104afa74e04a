/*
 * Holds fixed colours that looks and meshes share, so a change to one recolours whatever reads it,
 * such as the Character defaults for trim, trousers and headwear.
 */
namespace Kavrin.Game.Look;

/// <summary>Colours of clothes and belongings, beside those of the <see cref="Palette"/>.</summary>
public static class Cloth
{
    public static readonly Color White = Color.Hex(0xFAF7F0);
    public static readonly Color Charcoal = Color.Hex(0x433F52);
    public static readonly Color Grey = Color.Hex(0x8A8FA0);
    public static readonly Color Steel = Color.Hex(0xC3CAD6);
    public static readonly Color Navy = Color.Hex(0x2F3F73);
    public static readonly Color Denim = Color.Hex(0x3F74B8);
    /// <summary>
    /// Also colours the frames of spectacles and, darkened by 0.4, the shoes that are not trainers.
    /// </summary>
    public static readonly Color Leather = Color.Hex(0x8A5634);
    public static readonly Color Khaki = Color.Hex(0xC4A772);
    public static readonly Color Moss = Color.Hex(0x4F8250);
    public static readonly Color Wine = Color.Hex(0x92304C);
    public static readonly Color Rose = Color.Hex(0xF27FA5);
    public static readonly Color Violet = Color.Hex(0x8A5CC2);
    public static readonly Color Lilac = Color.Hex(0xC7B2EA);
}
