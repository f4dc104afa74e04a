namespace Kavrin.Platform;

/// <summary>What a node holds, a component or a child node, so that a builder can list both in one nested initialiser.</summary>
public interface INodeContent
{
    void AttachTo(Node node);
}
