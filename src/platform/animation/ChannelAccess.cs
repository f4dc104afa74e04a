/*
 * Reads and writes one number of a node, choosing the property by the declared order of Channel,
 * so reordering that enum breaks both methods.
 */
namespace Kavrin.Platform;

internal static class ChannelAccess
{
    /// <summary>
    /// Subtracting a group's first channel gives the element index: Roll - Pitch is 2, the third
    /// angle. Scale reads Y alone, though writing it sets all three.
    /// </summary>
    public static float Read(this Channel channel, Node node) => channel switch
    {
        <= Channel.Z => node.LocalPosition[channel - Channel.X],
        <= Channel.Roll => node.LocalAngles[channel - Channel.Pitch],
        <= Channel.ScaleZ => node.LocalScale[channel - Channel.ScaleX],
        Channel.Scale => node.LocalScale.Y,
        _ => node.Opacity,
    };

    public static void Write(this Channel channel, Node node, float value)
    {
        if (channel <= Channel.Z)
            node.LocalPosition = node.LocalPosition.WithElement(channel - Channel.X, value);
        else if (channel <= Channel.Roll)
            node.LocalAngles = node.LocalAngles.WithElement(channel - Channel.Pitch, value);
        else if (channel <= Channel.ScaleZ)
            node.LocalScale = node.LocalScale.WithElement(channel - Channel.ScaleX, value);
        else if (channel == Channel.Scale)
            node.LocalScale = new Vector3(value);
        else
            node.Opacity = value;
    }
}
