namespace Kavrin.Game.City;

public sealed partial class EnvironmentAdmin
{
    /// <summary>In the order in which they were added.</summary>
    public List<Section> Sections { get; } = [];

    public required SectionMaker TrafficSections { get; init; }

    /// <summary>A rule section is due on the next plain chunk.</summary>
    public bool CanMakeSection { get; set; }

    /// <summary>Raised in every frame for each section that holds the taxi.</summary>
    public Signal<Section, SectionType> OnEnterSectonsEvent { get; } = new();

    /// <summary>Raised while the taxi is past the end of the drive's current section.</summary>
    public Signal OnExitSectionsEvent { get; } = new();

    /// <summary>Whether a section of one of the types holds one of the points. The road between them is ignored.</summary>
    public bool SearchSections(ReadOnlySpan<float> start, ReadOnlySpan<SectionType> type)
    {
        foreach (var section in Sections)
        {
            foreach (float z in start)
            {
                if (section.Holds(z) && IsAmong(section.Type, type))
                    return true;
            }
        }

        return false;
    }

    public bool AvaibleThisSectionType(SectionType type)
    {
        foreach (var section in Sections)
        {
            if (section.Type == type)
                return true;
        }

        return false;
    }

    /// <summary>Forbids the horn or stopping there, unless the newest section reaches into that stretch.</summary>
    public Section? MakeTrafficSection(float start, float end)
    {
        if (Sections.Count > 0 && start < Sections[^1].End)
            return null;

        var rule = Rng.Range(0, 2) == 1 ? SectionType.NoHorn : SectionType.NoStop;
        var section = new Section { Start = start, End = end, Type = rule };
        Sections.Add(section);
        return section;
    }

    private static bool IsAmong(SectionType type, ReadOnlySpan<SectionType> types)
    {
        foreach (var candidate in types)
        {
            if (candidate == type)
                return true;
        }

        return false;
    }

    private void ReportSections(float taxiZ)
    {
        foreach (var section in Sections)
        {
            if (section.Holds(taxiZ))
                OnEnterSectonsEvent.Raise(section, section.Type);
        }

        if (CoreManager.Instance.CurrentSection is { } current && current.End < taxiZ)
            OnExitSectionsEvent.Raise();
    }

    private void DropPassedSections()
    {
        for (int i = Sections.Count - 1; i >= 0; i--)
        {
            if (Sections[i].End < _playerZ)
                Sections.RemoveAt(i);
        }
    }

    private void AdvanceRuleTimer()
    {
        TrafficSections.PlayerDuring += _driven;
        if (TrafficSections.PlayerDuring <= TrafficSections.PlayerDuringDistance)
            return;

        TrafficSections.PlayerDuring = 0;
        CanMakeSection = CanMakeSection || Rng.Value < TrafficSections.Chance;
    }

    /// <summary>A stretch of street with a rule or a special use.</summary>
    public sealed class Section
    {
        public required float Start { get; init; }

        public required float End { get; init; }

        public required SectionType Type { get; init; }

        /// <summary>The chunk of an alley or a crossroad.</summary>
        public Chunk? Chunk { get; init; }

        /// <summary>An offence here has already been fined.</summary>
        public bool Abused { get; set; }

        public bool Holds(float z) => Start <= z && z <= End;
    }

    /// <summary>Spaces the rule sections: one draw each time the distance has been driven.</summary>
    public sealed class SectionMaker
    {
        public required float Chance { get; set; }

        public required float PlayerDuringDistance { get; init; }

        public float PlayerDuring { get; set; }
    }
}
