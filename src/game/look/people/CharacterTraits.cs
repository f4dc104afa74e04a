/*
 * Names the choices that make up a person's look; the first value of each enum is its default, so
 * a Character that sets none of them is an adult of average build in a shirt.
 */
namespace Kavrin.Game.Look;

// Each value names a drawing in content/pictures/portraits, such as "hair-curly", and a shape in FigureMeshes.

public enum AgeGroup { Adult, Child, Old }

public enum Physique { Average, Slim, Stout, Muscular }

public enum FaceShape { Oval, Round, Square }

public enum NoseShape { Round, Small, Long }

public enum HairStyle { Short, Parted, Quiff, Curly, Balding }

public enum FacialHair { None, Stubble, Moustache, Handlebar, Goatee, Beard }

public enum Eyewear { None, Round, Square, Sunglasses }

/// <summary>
/// Headscarf, Shawl and Chador count as scarves in Character.WearsScarf; the hats are shaped by the
/// switch in FigureHead.AddHat.
/// </summary>
public enum Headwear { None, Headscarf, Shawl, Chador, Fedora, FlatCap, SportsCap, Beanie, FeltCap, HardHat, PoliceCap, FestiveHat }

public enum Outfit { Shirt, TShirt, Suit, Waistcoat, Tracksuit, Overalls, Uniform, LongCoat, Festive }

public enum HandProp
{
    None,
    Loaf,
    Cane,
    SchoolBag,
    Briefcase,
    Handbag,
    Books,
    Beads,
    Toddler,
    Shovel,
    Dumbbell,
    Tea,
    Lute,
    Balloon,
    Bowl,
    Tambourine,
    Wrench,
    StopPaddle,
}

public enum Mood { Normal, Angry, Sad, Fear, Smile }
