/*
 * Stages the film as live scenes and returns it as a picture clip. Build makes four shots, each a
 * node with its own Clip, and places them hidden, with an orthographic camera, in a studio node;
 * FilmShots receives the clip and the shots with their lengths. Inside a shot, motions and poses
 * depend on a time that runs from 0 to 1 over that shot, whatever its seconds. The sound is one
 * track timed in seconds from the start of the film, so picture and sound rely on the same length
 * constants.
 */
namespace Kavrin.Game.Story;

/// <summary>The film of Yavar's journey from 1355 to 1405: lift-off, the whirl of time, Bibi at her window, and the arrival.</summary>
public static class StoryFilm
{
    /// <summary>
    /// The shots start at 0, 2.6, 6 and 11 seconds, and the film ends at 14.2. A change here moves
    /// picture and sound together, but not the counts and intervals written out in SoundTrack.
    /// </summary>
    private const float LiftOffSeconds = 2.6f, WhirlSeconds = 3.4f, WaitingSeconds = 5, ArrivalSeconds = 3.2f;
    private const float WhirlStart = LiftOffSeconds, WaitingStart = WhirlStart + WhirlSeconds;
    private const float ArrivalStart = WaitingStart + WaitingSeconds;

    /// <summary>How far through the last shot the samovar bursts.</summary>
    private const float BurstTime = 0.42f;

    private const int BackdropOrder = -100;

    /// <summary>Keeps the studio out of every other camera's sight.</summary>
    private const float StudioY = -200;

    /// <summary>
    /// Notes in hertz, one each half second, so the ninth starts 4 seconds into a shot of 5. Static
    /// fields are initialised in textual order, so this stays above SoundTrack, whose lambda reads
    /// it.
    /// </summary>
    private static readonly float[] WaitingTune = [587, 523, 466, 440, 466, 440, 392, 370, 392];

    private static readonly SoundClip SoundTrack = Synth.Effect("film", ArrivalStart + ArrivalSeconds, wave =>
    {
        // The burst in film seconds: 11 + 3.2 * 0.42 = 12.344. Arrival uses the same BurstTime as
        // a fraction of its shot, which keeps the crash on the flash.
        const float Bang = ArrivalStart + ArrivalSeconds * BurstTime;

        var rising = Envelopes.Through(0, 0.5f, 0.8f, 1, 0);
        wave.Every(0.07f, 36, at => wave.Noise(at, 0.02f, 2200, 0.3f, 5))
            .Scatter(0, LiftOffSeconds, 30, at => wave.Tone(at, 0.07f, Envelopes.Glide(wave.Between(200, 400), 800), 0.25f))
            .Tone(0.4f, LiftOffSeconds, Envelopes.Glide(90, 900).Wavering(0.06f, 26), 0.35f, Timbre.Hollow, rising)
            .Noise(WhirlStart - 0.2f, WhirlSeconds + 0.4f, Envelopes.Steady(900).Wavering(0.6f, 5), 0.6f, 3, Envelopes.Held)
            .Tone(WhirlStart, WhirlSeconds, Envelopes.Steady(440).Wavering(0.25f, 5), 0.18f, Timbre.Soft, Envelopes.Swell)
            .Scatter(WhirlStart, WhirlSeconds - 0.5f, 9, at => wave.Chime(at, 0.8f, 1175 * wave.Between(1, 2), 0.15f))
            .Every(0.5f, 10, at => wave.Noise(WaitingStart + at, 0.03f, 1300, 0.3f, 6))
            .Tone(WaitingStart, WaitingSeconds, 196, 0.14f, Timbre.Soft, Envelopes.Swell)
            .Tone(ArrivalStart, Bang - ArrivalStart, Envelopes.Glide(900, 2600).Wavering(0.02f, 20), 0.25f, Timbre.Soft, rising)
            .Thud(Bang, 0.9f, 60, 1.3f).Noise(Bang, 1.4f, Envelopes.Glide(1800, 120), 0.9f, 0.7f)
            .Scatter(Bang + 0.4f, 0.9f, 6, at => wave.Clang(at, 0.25f, wave.Between(700, 1500), 0.25f));
        foreach (var (i, hertz) in WaitingTune.Index())
            wave.Chime(WaitingStart + i * 0.5f, 1.1f, hertz, 0.4f);
        wave.Reverb(0.25f);
    });

    /// <summary>Builds the film's studio under <paramref name="parent"/>, which must stay on stage while the clip plays.</summary>
    public static PictureClip Build(Node parent)
    {
        // A camera picture is drawn at twice its size.
        var picture = new CameraPicture(640, 360);
        var camera = new Camera { Orthographic = true, OrthographicSize = StoryView.HalfHeight, Target = picture };
        (Node Node, float Seconds)[] shots =
            [(LiftOff(), LiftOffSeconds), (Whirl(), WhirlSeconds), (Waiting(), WaitingSeconds), (Arrival(), ArrivalSeconds)];
        // The length is summed from the shots and has to equal the one given to SoundTrack; a
        // fifth shot would need its seconds added there too.
        var clip = new PictureClip((picture, shots.Sum(shot => shot.Seconds))) { Sound = SoundTrack };
        SoundTrack.Prepare();
        var studio = new Node("film", new FilmShots { Clip = clip, Shots = shots }, new Node("camera", camera).At(0, 0, -10));
        parent.Add(studio.With(shots.Select(shot => shot.Node.Hidden())).At(0, StudioY));
        return clip;
    }

    private static Node LiftOff()
    {
        var clip = new Clip(LiftOffSeconds);
        var view = CloseUp(clip, time => Maths.Lerp(1355, 1364, Ease.In(time)), out var teapot);
        // Abs turns the sine into hops that leave 2.1 only upwards, and the factor time lets them
        // grow from nothing to 0.5. CloseUp has already given the same teapot its roll, on another
        // channel.
        return Shot(clip.Track(teapot, Channel.Y, time => 2.1f + MathF.Abs(MathF.Sin(time * 30)) * 0.5f * time), view);
    }

    private static Node Whirl()
    {
        var whirl = Art("film-whirl", BackdropOrder);
        var nader = StoryFigure.Create(StoryCast.All["nader-retro"]);
        var yavar = StoryFigure.Create(StoryCast.All["yavar-loaf"]);
        (nader.Mood, yavar.Mood) = (Mood.Fear, Mood.Smile);
        var riders = new Node("riders", Art("machine", StoryView.PropOrder), nader.Node.At(-1.7f, 0.36f), yavar.Node.At(2.1f, 0.36f));
        // The riders hang 2.3 below the node that swings, so they sway about a point above their
        // feet.
        var flight = new Node("flight", riders.At(0, -2.3f));
        var clip = new Clip(WhirlSeconds)
            .Tween(whirl, Channel.Roll, 0, 400, Ease.Linear)
            .Swing(flight, Channel.Roll, 11, cycles: 2)
            .Swing(flight, Channel.Y, 0.4f, cycles: 3)
            .Keys(flight, Channel.X, (0, -12), (0.25f, -0.6f), (0.75f, 0.8f), (1, 13));
        return Shot(clip, whirl, Flying("film-clock"), Flying("film-leaf"), flight.Scaled(1.35f));
    }

    private static Node Flying(string drawing) => new(drawing, new Particles(new ParticleStyle
    {
        Picture = StoryDrawings.Picture(drawing),
        Burst = 5,
        Rate = 9,
        Flat = true,
        Spread = 180,
        Speed = (4, 8),
        Life = (1.8f, 2.2f),
        Size = (0.4f, 0.6f),
        EndScale = 5,
        Spin = 160,
        FadeFrom = 0.9f,
    })
    { SortingOrder = BackdropOrder + 1, Unscaled = true });

    private static Node Waiting()
    {
        const int Seasons = 4, SeasonsShown = 8;

        var young = StoryCast.All["young-bibi"];
        var middleAged = young with { Physique = Physique.Average, HeadwearColor = Cloth.Lilac, Eyewear = Eyewear.Round };
        Picture[] ages = [Portraits.Of(young, Mood.Smile), Portraits.Of(middleAged, Mood.Sad), Portraits.Of(StoryCast.Bibi)];
        Picture[] seasons = [.. Enumerable.Range(0, Seasons).Select(season => StoryDrawings.Picture($"season-{season}"))];
        var bibi = new Sprite { Size = new Vector2(4.8f), Pivot = Anchor.Bottom };
        var crown = Art("season-0", 0).At(-5.3f, 0.9f);
        var clip = new Clip(WaitingSeconds).Pose(time =>
        {
            // Three portraits share the shot: time 0.5 gives (int)1.5 = 1. At time 1 the product
            // is 3, past the end, hence the Min.
            bibi.Picture = ages[Math.Min((int)(time * ages.Length), ages.Length - 1)];
            // Eight seasons of 0.625 seconds run through the four pictures twice: time 0.6 gives
            // 4, and 4 % 4 = 0. The remainder also keeps time 1 within the array.
            crown.Get<Sprite>().Picture = seasons[(int)(time * SeasonsShown) % Seasons];
        });
        var year = Year(clip, time => Maths.Lerp(1368, 1400, time)).At(-5.3f, -4.1f).Scaled(0.6f);
        // A plate behind the digits, which have order 2. The close-ups need none, since their year
        // lies over the meter.
        year.Add(new Sprite { Color = Palette.Ink, Size = new Vector2(5.2f, 2), SortingOrder = 1 });
        return Shot(clip,
            Art("film-yard", BackdropOrder), crown, new Node("bibi", bibi).At(3.8f, -2.6f), Art("film-sill", 1).At(3.8f, -2.5f), year);
    }

    private static Node Arrival()
    {
        var clip = new Clip(ArrivalSeconds);
        // The count reaches 1405 at 0.42 * 0.7 = 0.294 of the shot, about 0.94 seconds in, ahead
        // of the burst at 1.34.
        var view = CloseUp(clip, time => Maths.Lerp(1400, 1405, time / (BurstTime * 0.7f)), out var teapot);
        var burst = Art("film-burst", 10).At(4.2f, 0.3f);
        var flash = new Node("flash", new Sprite { Size = new Vector2(20, 12), SortingOrder = 20 });
        // The teapot shoots up from its resting height of 2.1 around the burst. The flash peaks as
        // the burst appears, is gone by 0.52, and rises again from 0.8 so that the film ends
        // covered by it.
        clip.Keys(teapot, Channel.Y, (BurstTime - 0.06f, 2.1f), (BurstTime + 0.04f, 9))
            .Keys(burst, Channel.Scale, (BurstTime, 0.4f), (BurstTime + 0.07f, 1), (1, 1.1f))
            .Keys(burst, Channel.Opacity, (BurstTime, 0), (BurstTime + 0.01f, 1))
            .Keys(flash, Channel.Opacity, (BurstTime - 0.01f, 0), (BurstTime, 0.9f), (BurstTime + 0.1f, 0), (0.8f, 0), (0.97f, 1));
        return Shot(clip, view, burst, flash);
    }

    /// <summary>The taximeter and the boiling samovar, shaking harder and harder.</summary>
    private static Node CloseUp(Clip clip, Func<float, float> yearAt, out Node teapot)
    {
        teapot = Art("film-teapot", 1).At(4.2f, 2.1f);
        var view = new Node("view",
            Art("film-cellar", BackdropOrder),
            Art("film-meter", 0).At(-3.8f, -2.2f),
            Year(clip, yearAt).At(-3.8f, 0.33f),
            Art("film-samovar", 0).At(4.2f, -5.2f),
            teapot,
            StoryEffects.Jet().At(2.6f, 3.5f));
        // Both shakes are scaled by time, so the view starts still. Their unlike frequencies keep
        // it from sliding along one diagonal.
        clip.Track(view, Channel.X, time => MathF.Sin(time * 150) * 0.14f * time)
            .Track(view, Channel.Y, time => MathF.Sin(time * 113) * 0.1f * time)
            .Swing(teapot, Channel.Roll, 6, cycles: 12);
        return view;
    }

    private static Node Year(Clip clip, Func<float, float> yearAt)
    {
        const float DigitWidth = 1.12f;

        Picture[] pictures = [.. Enumerable.Range(0, 10).Select(digit => StoryDrawings.Picture($"digit-{digit}"))];
        Sprite[] digits = [.. Enumerable.Range(0, 4).Select(_ => new Sprite { SortingOrder = 2 })];
        clip.Pose(time =>
        {
            int year = (int)yearAt(time);
            // Takes the digits from the right: 1384 puts 4 at place 0, then 8, 3 and 1. Place 0
            // stands at x = 1.68 and place 3 at -1.68, so the year reads from left to right.
            for (int place = 0; place < digits.Length; place++, year /= 10)
                digits[place].Picture = pictures[year % 10];
        });
        return new Node("year").With(digits.Select((digit, place) => new Node("digit", digit).At((1.5f - place) * DigitWidth, 0)));
    }

    private static Node Shot(Clip clip, params Node[] things) => new Node("shot", Animators.Playing(clip)).With(things.AsEnumerable());

    private static Node Art(string drawing, int order) => StoryDrawings.Node(drawing, order);
}
