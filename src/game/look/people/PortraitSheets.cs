using System.Xml.Linq;

namespace Kavrin.Game.Look;

/// <summary>
/// The drawings that portraits are stacked from: each is a group with an id in one of the sheets, on the same 256 x 256 page.
/// A colour written var(--name) is filled in for each character. A shape of the class "mirrored" is drawn again across the
/// middle of the face, and one of the class "eye" again at the other eye.
/// </summary>
internal static class PortraitSheets
{
    private const string Folder = "pictures/portraits";

    private static readonly string[] Sheets = ["face", "hair", "headwear", "clothes", "props"];
    private static readonly Lazy<Dictionary<string, string>> Drawings = new(Load);

    public static bool Has(string name) => Drawings.Value.ContainsKey(name);

    public static string Drawing(string name) =>
        Drawings.Value.GetValueOrDefault(name) ?? throw new ContentException(Folder, name, "is in no sheet");

    private static Dictionary<string, string> Load()
    {
        Dictionary<string, string> drawings = [];
        foreach (string sheet in Sheets)
        {
            var root = XElement.Parse(Content.ReadText($"{Folder}/{sheet}.svg"));
            Repeat(root, "eye", "translate(48 0)");
            Repeat(root, "mirrored", "matrix(-1 0 0 1 256 0)");
            foreach (var group in root.Elements().Elements())
            {
                // One drawing may serve under several names.
                string names = $"{group.Attribute("id")?.Value} {group.Attribute("class")?.Value}";
                foreach (string name in names.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                    drawings.Add(name, group.ToString(SaveOptions.DisableFormatting));
            }
        }

        return drawings;
    }

    private static void Repeat(XElement root, string className, string transform)
    {
        foreach (var shape in root.Descendants().Where(shape => shape.Attribute("class")?.Value == className).ToList())
            shape.AddAfterSelf(new XElement(root.Name.Namespace + "g", new XAttribute("transform", transform), new XElement(shape)));
    }
}
