namespace Kavrin.Game.Story;

/// <summary>A figure of the story faces right when its x scale is positive.</summary>
public static class Facing
{
    public static void Face(this Node figure, bool right)
    {
        float size = MathF.Abs(figure.LocalScale.X);
        figure.LocalScale = figure.LocalScale.WithX(right ? size : -size);
    }

    public static void FaceTowards(this Node figure, float x) => figure.Face(x > figure.Position.X);
}
