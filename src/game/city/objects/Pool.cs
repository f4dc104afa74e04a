namespace Kavrin.Game.City;

/// <summary>The pool of one kind of road object, copied from its templates.</summary>
public sealed class Pool : PoolBase
{
    /// <summary>The templates.</summary>
    public required Func<EnvironmentObject>[] EOP { get; init; }

    /// <summary>Set, every template gets an even share; clear, each object's template is drawn on its own.</summary>
    public bool RandomCreateMode { get; init; }

    /// <summary>A pool on a node of its own, with an even share of each template.</summary>
    public static Pool Of(string name, int count, params Func<EnvironmentObject>[] templates) =>
        new Node(name).Add(new Pool { Count = count, EOP = templates, RandomCreateMode = true });

    protected override IEnumerable<EnvironmentObject> CreateItems()
    {
        var unused = EOP.ToList();
        for (int i = 0; i < Count; i++)
        {
            if (!RandomCreateMode)
                yield return Rng.Pick(EOP)();
            else if (Count > EOP.Length)
                yield return EOP[i % EOP.Length]();
            else
                yield return TakeOne(unused)();
        }
    }

    private static Func<EnvironmentObject> TakeOne(List<Func<EnvironmentObject>> templates)
    {
        var template = Rng.Pick(templates);
        templates.Remove(template);
        return template;
    }
}
