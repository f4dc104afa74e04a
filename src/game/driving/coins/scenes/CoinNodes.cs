namespace Kavrin.Game.Driving;

/// <summary>Road coins, their sound, and the pack that rewards a drop-off.</summary>
public static class CoinNodes
{
    private const int CoinCount = 90;
    private const int PackCount = 7;
    private const float HoverHeight = 0.9f;
    private const int SoundSourceCount = 4;
    private const float RoofHeight = 1.65f;
    private const float PackSeconds = 1.7f;

    private static readonly ParticleStyle Fountain = new()
    {
        Burst = 9,
        Seconds = 0,
        MostAlive = 9,
        Life = (0.8f, 1.1f),
        Spread = 32,
        Speed = (4.5f, 7),
        Gravity = new Vector3(0, -13, 0),
        Size = (0.28f, 0.4f),
        Spin = 400,
        FadeFrom = 0.8f,
    };

    /// <summary>Its node also holds the coins' sound.</summary>
    public static Pool CoinPool()
    {
        var pool = Pool.Of("coins", CoinCount, Coin);
        var sources = Enumerable.Range(0, SoundSourceCount).Select(_ => pool.Node.Add(new SoundSource(Sounds.Coin)));
        pool.Node.Add(new CoinAudio { MyAudioSource = [.. sources] });
        return pool;
    }

    public static Pool PackPool() => Pool.Of("coin packs", PackCount, Pack);

    private static Coin Coin()
    {
        var look = Pickups.Coin();
        var animator = new Animator { ReturnsToRest = true }.Trigger("Take");
        var growth = new Node("growth", look);
        var coin = new Node("coin", growth, animator).Add(new Coin { Type = ObstacleType.Coin, MyAnimator = animator });

        // It leaps ahead of the taxi, which would otherwise leave it behind before the eye has caught it.
        var take = new Clip(0.3f)
            .Move(look, new Vector3(0, HoverHeight, 0), new Vector3(0, 3.6f, 3), Ease.Out)
            .Tween(look, Channel.Yaw, 0, 540, Ease.Linear)
            .Keys(look, Channel.Scale, (0, 1), (0.3f, 1.1f), (1, 0))
            .AtEnd(coin.Deactive);
        animator
            .State("spin", new Clip(1.6f, loop: true)
                .Tween(look, Channel.Yaw, 0, 360, Ease.Linear)
                .Swing(look, Channel.Y, 0.08f, HoverHeight))
            .State("take", take)
            .GoOnTrigger("spin", "take", "Take");

        // A row may be laid on this side of the haze, so its coins sprout from the road.
        animator.Layer().State("sprout", new Clip(0.6f).Tween(growth, Channel.Scale, 0, 1, Ease.Out));
        return coin;
    }

    private static ShipmentCoinPack Pack()
    {
        var node = new Node("coin-pack");
        var voice = node.Add(new CoinVoice
        {
            CoinRikhtan = node.Add(new SoundSource(Sounds.CoinPour)),
            CoinUp = [.. Sounds.CoinRises.Select(note => node.Add(new SoundSource(note)))],
        });

        Node red = Stack(0, 0, voice), yellow = Stack(1, -0.55f, voice), green = Stack(2, 0.55f, voice);
        var roof = node.Add(new Node("roof", red, yellow, green));
        var pack = node.Add(new ShipmentCoinPack { Red = [red], Yellow = [yellow], Green = [green] });

        // The taxi may pull away before the stacks have flown, so they ride along.
        var ride = new Clip(PackSeconds)
            .Pose(_ => roof.Position = CarControler.Existing?.Node.Position ?? node.Position)
            .AtEnd(pack.Deactive);
        node.Add(Animators.Playing(ride, unscaled: false));
        return pack;
    }

    /// <summary>Falls on the roof in a splash of coins, bounces, and flies up to a chime. Each does so a little after the last.</summary>
    private static Node Stack(int order, float x, CoinVoice voice)
    {
        float lands = 0.12f + order * 0.08f, leaves = 0.55f + order * 0.1f;
        var pile = Pickups.CoinStack(order == 0 ? 2 : 0).At(x, 0, order == 0 ? 0 : -0.45f);
        var splash = new Particles(Fountain with { Picture = Picture.Load("icons/coin") }) { PlayOnEnable = false };
        var clip = new Clip(PackSeconds)
            .Track(pile, Channel.Y, time => RoofHeight + HeightAboveRoof(time, lands, leaves))
            .Keys(pile, Channel.Scale, (lands - 0.12f, 0), (lands - 0.06f, 0.7f), (leaves + 0.08f, 0.7f), (leaves + 0.2f, 0))
            .Event(lands, splash.Play)
            .Event(leaves, () => voice.PlayCoinUp(order * 2 + 1));
        if (order == 0)
            clip.Event(lands, voice.PlayRikhtan);
        return new Node("stack", pile, new Node("splash", splash).At(x, RoofHeight), Animators.Playing(clip, unscaled: false));
    }

    private static float HeightAboveRoof(float time, float lands, float leaves)
    {
        float fall = 3 * (1 - Ease.In(Maths.InverseLerp(lands - 0.12f, lands, time)));
        float bounce = 0.25f * Maths.Sin(180 * Maths.InverseLerp(lands, lands + 0.12f, time));
        float rise = 3 * Ease.In(Maths.InverseLerp(leaves, leaves + 0.2f, time));
        return fall + bounce + rise;
    }
}
