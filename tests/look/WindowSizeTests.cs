/*
 * Walks through the game in one long play, and at each stop Look tries the screen in all the
 * window sizes. Faults compares what can be touched with the window, and the texts that Texts
 * collects with each other; both are first cut down by Shown to what is in sight. What it finds
 * gathers in _faults and is asserted once at the end, so a single run reports the trouble of every
 * screen it visited.
 */
using Kavrin.Game.Look;

namespace Kavrin.Tests;

/// <summary>
/// The main screens in windows from 4:3 to 21:9, each window resized while the screen is shown: whatever can be touched stays
/// inside the window, and no two texts of one page or one window meet.
/// </summary>
public sealed class WindowSizeTests : GameTest
{
    /// <summary>
    /// Pixels by which a control may stick out, or two texts may overlap, before it counts as a
    /// fault.
    /// </summary>
    private const float Slack = 2;

    /// <summary>
    /// The first size is also the one that Look returns to, so the steps between screens are played
    /// in it.
    /// </summary>
    private static readonly (int Width, int Height)[] Windows = [(1280, 720), (1024, 768), (1680, 720), (1920, 1080)];

    private readonly List<string> _faults = [];

    /// <summary>
    /// The order of the steps is fixed: each Play starts from the screen where the one before it
    /// ended, so a step added or removed must leave the next one its starting point.
    /// </summary>
    [Fact]
    public void EveryMainScreenFitsEveryWindow()
    {
        Play("include shared/first-page.play");
        Look("first page");
        Play("tap options", "until settings/close");
        Look("settings");
        Play("tap settings/close", "tap gift-code", "wait 0.5");
        Look("phone");
        Play("key Escape", "wait 0.5", "tap mini-games");
        Look("mini-games");
        Play("tap minigames/parking", "until move", "gone fade");
        Look("parking game");
        Play("key Escape", "until mini-games", "tap mini-games", "until minigames/weaving", "key 3", "until hint");
        Look("weaving game");
        Play("tap head-up/menu", "until mini-games", "tap mini-games", "tap flat-tyre", "until finger");
        Look("flat tyre");
        Play("key Escape", "until mini-games", "tap mini-games", "until minigames/weaving");
        Play("key Escape", "tap start", "until play");
        Look("car panel");
        Play("tap play", "until map-1");
        Look("maps");
        Play("tap map-1", "until enter");
        Look("map card");
        Play("tap enter", "until Map", "until gas", "gone tip");
        Look("drive");
        Play("tap pause", "until paused/menu");
        Look("pause");
        Play("tap paused/menu", "until start", "tap store", "until tab-cars");
        Look("garage");
        foreach (string tab in new[] { "cars", "drivers", "decorations", "music", "horns" })
        {
            Play($"tap tab-{tab}", "wait 0.5");
            Look($"store's {tab}");
        }

        Play("key Escape", "tap yes", "until versions", "tap versions", "until story");
        Look("versions");
        Play("tap story", "until open-story");
        Look("story's street");
        Play("tap open-story", "until start-story");
        Look("story's cellar");

        Assert.True(_faults.Count == 0, string.Join('\n', _faults));
    }

    /// <summary>Shows the screen in each window, as the player would by resizing it, and ends where it began.</summary>
    private void Look(string screen)
    {
        foreach (var (width, height) in Windows.Append(Windows[0]))
        {
            Screen.Resize(width, height);
            // The layout gets time to settle in the new size before it is measured.
            Run(0.3f);
            var faults = Faults().Select(fault => $"{screen} at {width}x{height}: {fault}");
            // The first window is looked at twice, before and after the others. A fault seen both
            // times has the same text and is kept once, while one that appears only after resizing
            // back is still added.
            _faults.AddRange(faults.Except(_faults));
        }
    }

    private static IEnumerable<string> Faults()
    {
        var window = new Area(-Vector2.One * Slack, Screen.Size + Vector2.One * Slack);
        foreach (var touchable in Interface.Touchables())
        {
            var area = Shown(touchable.Control.Node, touchable.ScreenArea);
            // An intersection smaller than the area means that a part lies outside. An empty area
            // is a control scrolled or masked out of sight, which nobody can touch there.
            if (!area.IsEmpty && area.Intersect(window) != area)
                yield return $"{touchable.Name} leaves the window at {Describe(area)}";
        }

        var texts = Texts();
        for (int i = 0; i < texts.Count; i++)
        {
            for (int j = i + 1; j < texts.Count; j++)
            {
                var (first, second) = (texts[i], texts[j]);
                var both = first.Area.Intersect(second.Area);
                // Texts of different groups may overlap, as a window lies over its page. Within a
                // group the overlap must exceed the slack both ways: 40 by 1.5 pixels passes, 40
                // by 3 is a fault.
                if (first.Group == second.Group && both.Size.X > Slack && both.Size.Y > Slack)
                    yield return $"{Path(first.Label.Node)} meets {Path(second.Label.Node)} at {Describe(both)}";
            }
        }
    }

    /// <summary>Every text in sight, with the window or page that it belongs to.</summary>
    private static List<(Label Label, Area Area, Node Group)> Texts()
    {
        var found = new List<(Label, Area, Node)>();
        foreach (var canvas in Canvas.InOrder)
            Walk(canvas.Node, canvas.Node);
        return found;

        void Walk(Node node, Node group)
        {
            // Leaving here skips the children too, so nothing below a hidden node or one with no
            // opacity is collected.
            if (!node.Active || node.Opacity <= 0)
                return;

            // A sheet begins a group of its own, which its children inherit through the parameter;
            // the siblings keep the outer group.
            if (node.Find<Sheet>() != null)
                group = node;
            if (node.Find<Label>() is { Text.Length: > 0 } label)
            {
                // Measures the text itself and not the node's rectangle, which may be much larger
                // than the words in it.
                var area = Shown(node, label.TextArea.Transformed(node.Rect.ToScreenMatrix));
                if (!area.IsEmpty)
                    found.Add((label, area, group));
            }

            foreach (var child in node.Children)
            {
                // A nested canvas gets its own walk from the loop above. Going into it here as
                // well would list its texts twice, and each would then meet itself.
                if (child.Find<Canvas>() == null)
                    Walk(child, group);
            }
        }
    }

    /// <summary>The part of a node's area that the scroll views and masks round it leave in sight.</summary>
    private static Area Shown(Node node, Area area)
    {
        // Starts at the parent, because a scroll view or mask limits what is inside it, not its
        // own node. Each one further out can only cut the area smaller.
        for (var above = node.Parent; above != null && !area.IsEmpty; above = above.Parent)
        {
            if (above.Find<ScrollView>() != null || above.Find<Mask>() is { IsRunning: true })
                area = area.Intersect(above.Rect.ScreenArea);
        }

        return area;
    }

    /// <summary>
    /// The parent's name is added because many labels share a name, and the parent tells which
    /// control is meant.
    /// </summary>
    private static string Path(Node node) => node.Parent is { } parent ? $"{parent.Name}/{node.Name}" : node.Name;

    private static string Describe(Area area) => $"{area.Min.X:0},{area.Min.Y:0} {area.Size.X:0}x{area.Size.Y:0}";
}
