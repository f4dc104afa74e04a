/*
 * Builds a new clip at each call, made of one samovar picture.
 */
namespace Kavrin.Game.Story;

public static class StoryFilm
{
    public static PictureClip Clip() => new([new(Picture.Load("story/items/samovar"), 3)]);
}
