namespace Kavrin.Game.Look;

/// <summary>
/// What every screen is made from. Each method returns a node, to be sized and placed like any other; texts are in display form
/// and icons are named as in content/pictures/icons. <see cref="KitBuilding.Holding"/> names the component that a rule drives.
/// <code>
/// Kit.Window("repair", Fa("تعمیر"), new SheetOptions { Close = page.OnCloseClick },
///     Kit.Body(Fa("روغن کم است.")).Holding(out Label message),
///     Kit.Bar("oil", Tone.Go).Holding(out BarView oil),
///     Kit.Button("pay", Fa("تعمیر کن"), page.OnRepairClick, Tone.Go, Key.Enter, "wrench").Holding(out ButtonView pay))
/// </code>
/// </summary>
public static partial class Kit
{
    /// <summary>The usual room between two things.</summary>
    public const float Gap = 14;

    /// <summary>The room kept free along the edges of the screen.</summary>
    public const float Margin = 24;

    /// <summary>The first item is on the right.</summary>
    public static Node Row(params ReadOnlySpan<INodeContent?> items) => new Node("row", new Row(Gap)).With(items);

    public static Node Column(params ReadOnlySpan<INodeContent?> items) => new Node("column", new Column(Gap)).With(items);

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static Node Spring() => new("spring");

    public const string LogoPicture = "logo";

    public static Node Icon(string icon, float size = 48) => Art(IconPicture(icon)).Sized(size);

    /// <summary>The name of an icon's picture.</summary>
    public static string IconPicture(string icon) => $"icons/{icon}";

    /// <summary>Any picture, undistorted in whatever size it is given.</summary>
    public static Node Art(string picture) => Art(Picture.Load(picture));

    /// <inheritdoc cref="Art(string)"/>
    public static Node Art(Picture? picture) => new("picture", new Image(picture) { KeepAspect = true });

    public static Node Logo(float width = 480) => Art(LogoPicture).Wide(width);
}
