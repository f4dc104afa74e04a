/*
 * Switches the story between its sets. SetEnv turns the other sets off and the chosen one on, then
 * dresses and places the hero, fixes the camera and tells the market button. Blocks enter and
 * leave the shared list as they are enabled and disabled, and each change has the hero refresh, so
 * the limits depend on the blocks enabled at that moment.
 */
namespace Kavrin.Game.Orv;

/// <summary>Shows one set at a time, places the hero in it, and knows how far he may walk.</summary>
public sealed class Story_EnvManager : Singleton<Story_EnvManager>
{
    private static readonly Key[] DevKeys = [Key.Digit1, Key.Digit2, Key.Digit3];

    public required IReadOnlyList<Env> Envs { get; init; }

    public required MarketButton Button { get; init; }

    public int CurrentEnv { get; private set; }

    public List<Story_EnvBlock> Blocks { get; } = [];

    public Story_Env GetEnv() => Envs[CurrentEnv].Limit;

    public void SetEnv(int index)
    {
        // Read before CurrentEnv is overwritten, because the entrance depends on the set being
        // left. SetCurrent passes the same index, so it lands on DefaultPos unless the set lists
        // itself in Points.
        int previous = CurrentEnv;
        CurrentEnv = index;
        var env = Envs[index];
        foreach (var other in Envs.Where(other => other != env))
            other.Obj.Active = false;
        env.Obj.Active = true;

        var game = Story_GamePlay.Instance;
        game.MyCharacter.MyDriver.SetAvatar(env.AvatarIndex);
        game.MyCharacter.Active(game.GetDefaultPos(env.GetPoint(previous)));
        game.MyCamera.FixPos();
        Button.Instance_OnChangeEnv(index);
    }

    public void SetCurrent() => SetEnv(CurrentEnv);

    /// <summary>
    /// The nearest block wins: a limit of 20 with blocks at 12 and 15 gives 12. Appending the
    /// argument also keeps Min from throwing when there are no blocks.
    /// </summary>
    public float GetLimitedRight(float right) => BlocksTo(Story_EnvBlock.Direction.Right).Append(right).Min();

    public float GetLimitedLeft(float left) => BlocksTo(Story_EnvBlock.Direction.Left).Append(left).Max();

    public void RefreshBlocks() => Story_GamePlay.Existing?.MyCharacter.RefreshEnv();

    protected override void OnUpdate()
    {
        for (int i = 0; i < DevKeys.Length && i < Envs.Count; i++)
        {
            if (Input.WasDevKeyPressed(DevKeys[i]))
                SetEnv(i);
        }
    }

    private IEnumerable<float> BlocksTo(Story_EnvBlock.Direction direction) =>
        Blocks.Where(block => block.BlockDirection == direction).Select(block => block.Pos);

    /// <param name="Points">Where the hero enters, by the set that he comes from.</param>
    public sealed record Env(
        string Name, Node Obj, Story_Env Limit, Vector3 DefaultPos, IReadOnlyDictionary<int, Vector3> Points, int AvatarIndex = 0)
    {
        public Vector3 GetPoint(int last) => Points.GetValueOrDefault(last, DefaultPos);
    }
}
