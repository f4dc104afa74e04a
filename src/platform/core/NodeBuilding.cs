namespace Kavrin.Platform;

/// <summary>Chainable set-up steps for scene builders; each returns its node.</summary>
public static class NodeBuilding
{
    public static Node At(this Node node, float x, float y, float z = 0) => node.At(new Vector3(x, y, z));

    public static Node At(this Node node, Vector3 position)
    {
        node.LocalPosition = position;
        return node;
    }

    public static Node Turned(this Node node, float pitch = 0, float yaw = 0, float roll = 0)
    {
        node.LocalAngles = new Vector3(pitch, yaw, roll);
        return node;
    }

    public static Node Scaled(this Node node, float factor) => node.Scaled(factor, factor, factor);

    public static Node Scaled(this Node node, float x, float y, float z = 1)
    {
        node.LocalScale = new Vector3(x, y, z);
        return node;
    }

    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    public static Node Tagged(this Node node, string tag)
    {
        node.Tag = tag;
        return node;
    }

    /// <summary>Puts the node and all below it on a layer.</summary>
    public static Node OnLayer(this Node node, int layer)
    {
        foreach (var member in node.SelfAndDescendants())
            member.Layer = layer;
        return node;
    }

    /// <summary>Names a node or component from inside a nested initialiser, to wire it up afterwards.</summary>
    public static T As<T>(this T content, out T name) where T : INodeContent => name = content;
}
