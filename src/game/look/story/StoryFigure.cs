namespace Kavrin.Game.Look;

/// <summary>
/// A jointed person of the story, seen from the side: about 3 units tall, standing at its node and facing right. Mirror the node
/// to turn it round. Its <see cref="Animator"/> has the bools "Walk", "Run", "Dig", "Sad", "Talk" and "Reach", and the float
/// "WalkSpeed" in units a second.
/// </summary>
public sealed partial class StoryFigure : Component
{
    private const float HipHeight = 1.1f;
    private const float BlinkEverySeconds = 3.7f;
    private const float BlinkSeconds = 0.12f;
    private const float SyllableSeconds = 0.13f;

    private readonly List<(Sprite Sprite, string Part)> _parts = [];
    private readonly Sprite _face = new() { Pivot = new Vector2(0.5f, 0.29f), Size = new Vector2(2.2f), SortingOrder = 6 };
    private readonly Sprite _held = new() { SortingOrder = 1 };
    private readonly Limb _farArm, _nearArm, _farLeg, _nearLeg;
    private readonly Node _sized, _hips, _torso, _trunk, _head, _shovel, _prop;
    private (Character?, Mood, bool, bool) _shownFace;
    private float _seconds;
    private bool _keepsWalking;

    private StoryFigure(Character character)
    {
        _farArm = NewLimb("upper-arm", "forearm", length: 0.4f, order: 0);
        _farLeg = NewLimb("thigh", "shin", length: 0.5f, order: 2);
        _nearLeg = NewLimb("thigh", "shin", length: 0.5f, order: 3);
        _nearArm = NewLimb("upper-arm", "forearm", length: 0.4f, order: 8);
        _prop = _farArm.Lower.Add(new Node("held", _held).At(0, -0.42f));
        _trunk = Part("torso", order: 4);
        _head = new Node("head", _face).At(0.04f, 0.92f);
        _shovel = Part("shovel", order: 7).At(0.3f, 0.2f);
        _torso = new Node("torso", _farArm.Upper, _trunk, _head, _shovel, _nearArm.Upper);
        _hips = new Node("hips", _farLeg.Upper, _nearLeg.Upper, _torso).At(0, HipHeight);
        _sized = new Node("sized", Part("figure-shadow", order: -1), _hips);
        Hand = _nearArm.Lower.Add(new Node("hand").At(0, -0.42f));
        Animator = BuildAnimator();
        Wear(character);
    }

    public Character Character { get; private set; } = null!;

    public Animator Animator { get; }

    /// <summary>The near palm, which is always free.</summary>
    public Node Hand { get; }

    /// <summary>The face that it wears unless it is "Sad".</summary>
    public Mood Mood { get; set; }

    /// <summary>Makes a figure on a node of its own, which is the caller's to place and mirror.</summary>
    public static StoryFigure Create(Character character, int sortingOrder = StoryView.PeopleOrder)
    {
        var figure = new StoryFigure(character);
        return new Node("figure", new SortingGroup(sortingOrder), figure.Animator, figure._sized).Add(figure);
    }

    /// <summary>Changes to another look, such as a costume.</summary>
    public void Wear(Character character)
    {
        Character = character;
        foreach (var (sprite, part) in _parts)
            StoryFigureParts.Dress(sprite, character, part);
        string? held = StoryFigureParts.Held(character);
        _held.Enabled = held != null;
        if (held != null)
            StoryFigureParts.Dress(_held, character, held);
        PlaceJoints();
        ShowFace();
    }

    /// <summary>Walks on the spot whenever it is shown, for something else to carry it along.</summary>
    public void KeepWalking(float speed)
    {
        _keepsWalking = true;
        Animator.SetFloat("WalkSpeed", speed);
    }

    public void Tint(Color color)
    {
        foreach (var sprite in Node.FindAllBelow<Sprite>())
            sprite.Color *= color;
    }

    protected override void OnLateUpdate()
    {
        _seconds += Time.Delta;
        ShowFace();

        // What is carried stays upright, however the arm swings.
        float arm = _torso.LocalAngles.Z + _farArm.Upper.LocalAngles.Z + _farArm.Lower.LocalAngles.Z;
        _prop.LocalAngles = new Vector3(0, 0, -arm);
    }

    private void ShowFace()
    {
        var mood = Animator.GetBool("Sad") ? Mood.Sad : Mood;
        bool mouthOpen = Animator.GetBool("Talk") && (int)(_seconds / SyllableSeconds) % 2 == 0;
        float ownRhythm = BlinkEverySeconds + Character.VoicePitch;
        bool blinking = _seconds % ownRhythm > ownRhythm - BlinkSeconds;
        if (_shownFace == (Character, mood, mouthOpen, blinking))
            return;

        _shownFace = (Character, mood, mouthOpen, blinking);
        _face.Picture = Portraits.TurnedHead(Character, mood, mouthOpen, blinking);
    }

    private void PlaceJoints()
    {
        var (girth, limb) = Character.Physique switch
        {
            Physique.Slim => (0.88f, 0.9f),
            Physique.Stout => (1.3f, 1.12f),
            Physique.Muscular => (1.22f, 1.25f),
            _ => (1, 1),
        };
        bool isChild = Character.Age == AgeGroup.Child;
        _sized.Scaled(isChild ? 0.62f : Character.IsFemale || Character.Age == AgeGroup.Old ? 0.85f : 0.9f);
        _head.Scaled(isChild ? 1.25f : 1).At(Character.Age == AgeGroup.Old ? 0.12f : 0.04f, 0.92f);
        _trunk.Scaled(girth, 1);
        _nearArm.Fit(-0.24f * girth, 0.76f, limb);
        _farArm.Fit(0.24f * girth, 0.76f, limb);
        _nearLeg.Fit(-0.13f * girth, 0, limb);
        _farLeg.Fit(0.13f * girth, 0, limb);
    }

    private Node Part(string part, int order)
    {
        var sprite = new Sprite { SortingOrder = order };
        _parts.Add((sprite, part));
        return new Node(part, sprite);
    }

    private Limb NewLimb(string upper, string lower, float length, int order)
    {
        var joint = new Node("lower", Part(lower, order)).At(0, -length);
        return new Limb(new Node("upper", Part(upper, order), joint), joint);
    }

    /// <summary>Two joints, each with its picture as its first child.</summary>
    private sealed record Limb(Node Upper, Node Lower)
    {
        public void Fit(float x, float y, float thickness)
        {
            Upper.At(x, y);
            Upper.Children[0].Scaled(thickness, 1);
            Lower.Children[0].Scaled(thickness, 1);
        }
    }
}
