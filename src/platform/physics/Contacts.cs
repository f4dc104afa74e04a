namespace Kavrin.Platform;

internal enum ContactPhase { Enter, Stay, Exit }

/// <summary>
/// Keeps track of which boxes touch. A frame first raises the exits and stays of the standing contacts, then the new ones in the
/// order in which they happened. A box that passed right through another enters in that frame and exits in the next.
/// </summary>
internal sealed class Contacts
{
    private readonly List<Contact> _standing = [];
    private readonly List<Contact> _ended = [];
    private readonly List<Contact> _begun = [];
    private Extent[] _swept = [];

    public void Step(List<Box> boxes, float seconds)
    {
        // Everything is measured before any component hears of it, since handlers move and hide boxes.
        SweepAll(boxes, seconds);
        FindEnded();
        FindBegun(boxes);

        foreach (var contact in _ended)
            contact.Raise(ContactPhase.Exit);
        foreach (var contact in _standing)
        {
            if (contact.IsCurrent)
                contact.Raise(ContactPhase.Stay);
        }

        foreach (var contact in _begun)
        {
            if (!contact.IsCurrent)
                continue;

            _standing.Add(contact);
            contact.Raise(ContactPhase.Enter);
        }

        _ended.Clear();
        _begun.Clear();
    }

    private void SweepAll(List<Box> boxes, float seconds)
    {
        if (_swept.Length < boxes.Count)
            _swept = new Extent[boxes.Count * 2];
        for (int i = 0; i < boxes.Count; i++)
            _swept[i] = boxes[i].Sweep(seconds);
    }

    private void FindEnded()
    {
        for (int i = 0; i < _standing.Count; i++)
        {
            var contact = _standing[i];
            if (contact.IsCurrent && contact.First.Solid.FirstTouch(contact.Second.Solid, Vector3.Zero) != null)
                continue;

            _ended.Add(contact);
            _standing.RemoveAt(i--);
        }
    }

    private void FindBegun(List<Box> boxes)
    {
        var swept = _swept.AsSpan(0, boxes.Count);
        for (int i = 0; i < swept.Length; i++)
        {
            if (!boxes[i].IsSensor)
                continue;

            var sensor = swept[i];
            for (int j = 0; j < swept.Length; j++)
            {
                // Two sensors are tested once, from the earlier one.
                if (sensor.Meets(swept[j]) && (j > i || !boxes[j].IsSensor))
                    TestPair(boxes[i], boxes[j]);
            }
        }
    }

    private void TestPair(Box sensor, Box other)
    {
        if (sensor.IsFlat != other.IsFlat || Holds(_standing, sensor, other) || Holds(_ended, sensor, other))
            return;
        if (sensor.Solid.FirstTouch(other.Solid, sensor.Travel - other.Travel) is not { } time || sensor.Owner == other.Owner)
            return;

        int index = _begun.Count;
        while (index > 0 && _begun[index - 1].Time > time)
            index--;
        _begun.Insert(index, new Contact(sensor, other, time));
    }

    private static bool Holds(List<Contact> contacts, Box one, Box another)
    {
        foreach (var contact in contacts)
        {
            bool isPair = (contact.First == one && contact.Second == another) || (contact.First == another && contact.Second == one);
            if (isPair && contact.IsCurrent)
                return true;
        }

        return false;
    }

    private readonly struct Contact(Box first, Box second, float time)
    {
        private readonly int _firstAppearance = first.Appearance;
        private readonly int _secondAppearance = second.Appearance;

        public Box First => first;

        public Box Second => second;

        /// <summary>When in its frame it began, from 0 to 1.</summary>
        public float Time => time;

        /// <summary>False once either box has been hidden, disabled or teleported.</summary>
        public bool IsCurrent => first.Appearance == _firstAppearance && second.Appearance == _secondAppearance;

        public void Raise(ContactPhase phase)
        {
            Tell(first, phase, second);
            Tell(second, phase, first);
        }

        private static void Tell(Box box, ContactPhase phase, Box other)
        {
            var owner = box.Owner;
            TellComponents(box.Node, phase, other);
            if (owner != box.Node)
                TellComponents(owner, phase, other);
        }

        private static void TellComponents(Node node, ContactPhase phase, Box other)
        {
            for (int i = 0; i < node.Components.Count; i++)
                node.Components[i].RunContact(phase, other);
        }
    }
}
