/*
 * Builds the story's question column: a hidden panel that holds the buttons and the caller's pause
 * button, run by a MultiQuestionSystem. That system receives Question as its Prefab, a factory
 * that makes one button from an index. Each button is animated by triggers that Motion wires to
 * states.
 */
using Kavrin.Game.Orv.MultiQuestion;

namespace Kavrin.Game.Story;

/// <summary>A column of questions, above the heads of those who talk. Like a conversation, it has a pause button of its own.</summary>
public static class QuestionMenu
{
    private const float Width = 620;
    private const float SlideUnits = 90;

    public static Node Build(Node pauseButton) => new(
        "questions",
        new Canvas(SortOrder.HeadUp + 10),
        new Node("panel", Kit.Column().Spaced(8).Anchored(Anchor.Top, y: -Kit.Margin).As(out var buttons), pauseButton)
            .Stretched().Hidden().As(out var panel),
        new MultiQuestionSystem { Panel = panel, ParentOfButtonsRect = buttons, Prefab = Question });

    private static UI_MultiQuestion_Button Question(int index)
    {
        // Index 2 gives "question-3" and the key Digit1 + 2. The click action is null here because
        // its handler belongs to an object that needs this face first.
        var face = Kit.Button($"question-{index + 1}", "", null, Tone.Calm, Key.Digit1 + index, "chat")
            .Sized(Width, 66).Holding(out ButtonView view);
        var animator = Motion(face);
        var button = new UI_MultiQuestion_Button { MyButton = view.Button, MyText = view.Label, MyAnimator = animator };
        view.Button.Clicked = button.OnClick;
        // The animator moves the face inside this wrapper of the same size, so the slide starts 90
        // units aside without shifting the wrapper itself.
        new Node("question", animator, button, face).Sized(Width, 66);
        return button;
    }

    /// <summary>
    /// "Start" is heard only in "Hidden", so a button that was clicked or hidden needs "Reset"
    /// before it can slide in again. "Hidden" also holds scale at 1, which undoes the 1.12 left by
    /// "click".
    /// </summary>
    private static Animator Motion(Node face) => new Animator().Trigger("Reset", "Start", "Click", "Hide")
        .State("Hidden", new Clip().Hold(face, Channel.Opacity, 0).Hold(face, Channel.Scale, 1))
        .State("start", new Clip(0.3f)
            .Tween(face, Channel.X, SlideUnits, 0, Ease.OutBack).Tween(face, Channel.Opacity, 0, 1, Ease.Out))
        .State("click", new Clip(0.3f).Tween(face, Channel.Scale, 1, 1.12f, Ease.Out).Tween(face, Channel.Opacity, 1, 0, Ease.In))
        .State("hide", new Clip(0.15f).Tween(face, Channel.Opacity, 1, 0))
        .GoOnTrigger(Animator.Any, "click", "Click")
        .GoOnTrigger(Animator.Any, "hide", "Hide")
        .GoOnTrigger(Animator.Any, "Hidden", "Reset")
        .GoOnTrigger("Hidden", "start", "Start");
}
