namespace Kavrin.Game.City;

/// <summary>Makes its road objects once, when the scene loads, and hands out those that are switched off.</summary>
public abstract class PoolBase : Component
{
    private const int MostDraws = 20;

    public required int Count { get; init; }

    public EnvironmentObject[] Items { get; private set; } = [];

    /// <summary>Whether finding no free object is logged as an error, and not just noted.</summary>
    public virtual bool RunningOutIsError => false;

    /// <summary>It draws a few times and then gives up, so a pool should be kept well short of full use.</summary>
    public EnvironmentObject? GetFreeRandom()
    {
        for (int draw = 0; draw < MostDraws && Items.Length > 0; draw++)
        {
            var item = Rng.Pick(Items);
            if (!item.Active)
                return item;
        }

        Log.Info($"{Node.Name}Dont Find ...!");
        return null;
    }

    /// <summary>The first object that is free.</summary>
    public EnvironmentObject? GetFreeItem() => Array.Find(Items, static item => !item.Active);

    /// <summary>Makes the objects, each on a node of its own that is not yet on stage.</summary>
    protected abstract IEnumerable<EnvironmentObject> CreateItems();

    protected sealed override void OnCreate()
    {
        Items = [.. CreateItems()];
        for (int i = 0; i < Items.Length; i++)
        {
            Items[i].Node.Name = $"{Node.Name}{i}";
            Node.Add(Items[i].Node);
            Items[i].Deactive();
        }
    }
}
