namespace Kavrin.Platform;

// A control that took a press keeps it until the pointer or key is let go, whatever happens to the control meanwhile.
public static partial class Interface
{
    private const float DragStartUnits = 10;

    internal static void Route(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown: PressPointer(Input.PointerWithId(input.PointerId)); break;
            case InputKind.PointerMove: MovePointer(Input.PointerWithId(input.PointerId)); break;
            case InputKind.PointerUp: ReleasePointer(Input.PointerWithId(input.PointerId), mayClick: true); break;
            case InputKind.KeyDown: PressKey(input.Key); break;
            case InputKind.KeyUp: ReleaseKey(input.Key, mayClick: true); break;
            case InputKind.Wheel: TurnWheel(input.Notches); break;
            case InputKind.Text: Type(input.Text); break;
            case InputKind.FocusLost: ReleaseAll(); break;
        }
    }

    /// <summary>
    /// Runs every frame, since controls also move under a mouse that stands still. What the keys reach is worked out again only
    /// once the controls have changed.
    /// </summary>
    internal static void UpdateHover()
    {
        var state = Current.Value;
        if (Hits.Refresh())
            state.KeyTargets.Clear();

        var mouse = Input.Mouse.Position;
        var hovered = new Area(Vector2.Zero, Screen.Size).Contains(mouse) ? Hits.LastControlAt(mouse) : null;
        if (hovered == state.Hovered)
            return;

        state.Hovered?.SetHovered(false);
        state.Hovered = hovered;
        hovered?.SetHovered(true);
    }

    /// <summary>
    /// A key held down a moment too early is not lost: once a control that takes held keys is there for it, that control gets
    /// it. This goes for a key that no control took, for one that a control which does not take held keys holds, and for one
    /// whose control has gone with its scene: a pedal held through a restart presses the new drive's pedal.
    /// </summary>
    internal static void OfferWaitingKeys()
    {
        var state = Current.Value;
        var waiting = state.WaitingKeys;
        for (int i = waiting.Count - 1; i >= 0; i--)
        {
            var key = waiting[i];
            if (Hits.ControlFor(key) is not { TakesHeldKeys: true } control)
                continue;

            waiting.RemoveAt(i);
            Hold(control, key);
        }

        var handovers = state.Handovers;
        foreach (var (key, holder) in state.KeyHolds)
        {
            bool letsGo = !holder.TakesHeldKeys || holder.IsDestroyed;
            if (letsGo && Hits.ControlFor(key) is { TakesHeldKeys: true } taker && taker != holder)
                handovers.Add((key, holder, taker));
        }

        foreach (var (key, holder, taker) in handovers)
        {
            if (!holder.IsDestroyed)
                holder.Release(clicks: false);
            Hold(taker, key);
        }

        handovers.Clear();
    }

    /// <summary>
    /// A window that opens shows its controls only from the frame after, so a key pressed in between found nothing to take it. It
    /// goes to whatever takes it a frame later, before that frame's own input and so in the order pressed: held, if it still is,
    /// or as a whole press if it was let go meanwhile. A text field that has the keyboard by then takes it as it takes any key,
    /// and the text that was typed meanwhile.
    /// </summary>
    internal static void OfferLatePresses()
    {
        var state = Current.Value;
        if (state.UntakenText != "" && IsTyping)
            Focused!.Insert(state.UntakenText);
        state.UntakenText = "";

        foreach (var key in state.UntakenPresses)
        {
            if (state.KeyHolds.ContainsKey(key))
                continue;

            if (IsTyping && Focused!.TakeKey(key))
            {
                state.WaitingKeys.Remove(key);
                continue;
            }

            if (Hits.ControlFor(key) is not { } control)
                continue;

            if (state.WaitingKeys.Remove(key))
            {
                Hold(control, key);
                continue;
            }

            control.Press(pointer: null);
            control.Release(clicks: true);
        }

        state.UntakenPresses.Clear();
    }

    private static void PressPointer(Pointer pointer)
    {
        var control = Hits.ControlAt(pointer.Position);
        if (control != Focused)
            Focused = null;
        if (control == null)
            return;

        Current.Value.Grips[pointer] = new Grip(control, control.Interactable ? control : null, Dragged: null);
        if (control.Interactable)
            control.Press(pointer);
    }

    private static void MovePointer(Pointer pointer)
    {
        var grips = Current.Value.Grips;
        if (!grips.TryGetValue(pointer, out var grip))
            return;

        var travel = pointer.Position - pointer.PressPosition;
        if (grip.Dragged == null && travel.Length() >= DragStartUnits * Canvas.Scale && DragTaker(grip.Hit.Node, travel) is { } taker)
        {
            if (grip.Pressed != taker)
                grip.Pressed?.Release(clicks: false);
            grips[pointer] = grip = new Grip(grip.Hit, grip.Pressed == taker ? taker : null, taker);
            taker.OnBeginDrag(pointer);
        }

        grip.Dragged?.OnDrag(pointer);
    }

    private static void ReleasePointer(Pointer pointer, bool mayClick)
    {
        if (!Current.Value.Grips.Remove(pointer, out var grip))
            return;

        grip.Pressed?.Release(mayClick && grip.Dragged == null && Hits.ControlAt(pointer.Position) == grip.Pressed);
        grip.Dragged?.OnEndDrag(pointer);
    }

    private static Control? DragTaker(Node? node, Vector2 travel)
    {
        for (; node != null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is Control { IsRunning: true, Interactable: true } control && control.TakesDrag(travel))
                    return control;
            }
        }

        return null;
    }

    private static void TurnWheel(float notches)
    {
        if (Hits.ControlAt(Input.Mouse.Position)?.Node.FindAbove<ScrollView>() is { Interactable: true } view)
            view.TurnWheel(notches);
    }

    private static void PressKey(Key key)
    {
        var state = Current.Value;
        state.TakenKeys.Remove(key);
        if (IsTyping && Focused!.TakeKey(key))
        {
            Input.Swallow(key);
            return;
        }

        if (Hits.ControlFor(key) is { } control)
        {
            Hold(control, key);
            return;
        }

        // A key that a window keeps from the page under it was meant for that page, as a click there would be: it is not offered
        // to the window's own controls once they show.
        state.WaitingKeys.Add(key);
        if (!Hits.IsKeyBlocked(key))
            state.UntakenPresses.Add(key);
    }

    private static void Hold(Control control, Key key)
    {
        var state = Current.Value;
        state.TakenKeys.Add(key);
        state.KeyHolds[key] = control;
        control.Press(pointer: null);
    }

    private static void ReleaseKey(Key key, bool mayClick)
    {
        Current.Value.WaitingKeys.Remove(key);
        if (Current.Value.KeyHolds.Remove(key, out var control))
            control.Release(mayClick && Hits.CanReach(control));
    }

    /// <summary>
    /// Text that no field takes waits a frame, for a field that is just opening, unless a key of this frame went elsewhere: it may
    /// be the key that typed it.
    /// </summary>
    private static void Type(string text)
    {
        var state = Current.Value;
        if (IsTyping)
        {
            Focused!.Insert(text);
            return;
        }

        foreach (var key in Input.PressedKeys)
        {
            if (!state.UntakenPresses.Contains(key))
                return;
        }

        state.UntakenText += text;
    }

    private static void ReleaseAll()
    {
        Current.Value.WaitingKeys.Clear();
        Current.Value.UntakenPresses.Clear();
        Current.Value.UntakenText = "";
        foreach (var pointer in Current.Value.Grips.Keys.ToArray())
            ReleasePointer(pointer, mayClick: false);
        foreach (var key in Current.Value.KeyHolds.Keys.ToArray())
            ReleaseKey(key, mayClick: false);
    }

    /// <summary>What a held pointer went down on, the control that it presses, and the one that it drags.</summary>
    private readonly record struct Grip(Control Hit, Control? Pressed, Control? Dragged);
}
