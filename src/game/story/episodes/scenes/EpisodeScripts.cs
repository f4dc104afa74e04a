/*
 * Builds the nodes, effects and components of the scripted moments and ties them to the stage.
 * Attach goes through the three episodes in order: a plain action is offered on the spot, and a
 * longer one has a helper that builds its nodes, adds its component to stage.Scripts and, save for
 * the taxi task, offers the method that starts it. The components work with the parts and event
 * names given to them here, so clip lengths set here must fit the waits set there. SubScene makes
 * the script of a sub-scene and returns it to the caller.
 */
using Kavrin.Game.Conversation;
using Kavrin.Game.Orv;
using Kavrin.Game.Orv.GameEvents;

namespace Kavrin.Game.Story;

/// <summary>Stages the scripted moments of the episodes, under the names by which content/story calls them.</summary>
public static class EpisodeScripts
{
    private const float ArmsUpSeconds = 0.8f;

    public static void Attach(StoryStage stage)
    {
        stage.Scripts.Add(new E01_C00 { _startEvent = StoryBook.OpeningEvent });
        stage.Offer(StoryAction.OpenDoor, () => Sounds.HouseDoor.Play());
        stage.Offer(StoryAction.PutDown, () => Sounds.PutDown.Play());
        AddRunHint(stage);
        AddTaxiTask(stage);
        stage.Offer(StoryAction.EndEpisode1, stage.Scripts.Add(new E01_End()).OnEnd);

        AddDoorBlast(stage);
        AddHorn(stage);
        AddWaterPistol(stage);
        stage.Offer(StoryAction.EndEpisode2, stage.Scripts.Add(new E02_End()).OnEnd);

        stage.Offer(StoryAction.TakeLoaf, () => stage.Person("stubborn-yavar").Wear(StoryCast.All["yavar-loaf"]));
        AddHomecoming(stage);
    }

    /// <summary>
    /// Only Stowaway has a case; null and any other value throw.
    /// </summary>
    public static Orv.StoryAdditive.AdditiveBase SubScene(SubSceneScript? script, SubStage stage) => script switch
    {
        SubSceneScript.Stowaway => Stowaway(stage),
        _ => throw new ArgumentOutOfRangeException(nameof(script)),
    };

    private static void AddRunHint(StoryStage stage)
    {
        var text = Kit.Line(Fa("برای دویدن، دکمه‌ی حرکت رو دو بار پشت هم بزن"), 24);
        var hint = StoryOverlay.Strip("run-hint", "run", text);
        stage.Overlay.Add(hint.Anchored(Anchor.Top, y: -130).Popping());
        // The component is added to the stage's scripts and not to the hint, so it is not switched
        // off along with the node that it hides.
        stage.Offer(StoryAction.RunHint, stage.Scripts.Add(new RunHint { _obj = hint, _endEvent = "run_hint_seen" }).Active);
    }

    /// <summary>The everyday taxi button comes only after the task's own, since a drive begun with it would not count.</summary>
    private static void AddTaxiTask(StoryStage stage)
    {
        var task = stage.Scripts.Add(new E01_StartMessage { StartEvent = "hired_runner", EndEvent = "taxi_task_done" });
        var button = Kit.BigButton("first-fares", Fa("مسافرکشی"), task.OnPlayMarketClick, Tone.Main, Key.M, "taxi");
        // Both event names are taken from the task, so the button is up just while
        // E01_StartMessage would count a drive.
        stage.Overlay.Add(stage.During(task.StartEvent, task.EndEvent, button.Anchored(Anchor.Bottom, y: Kit.Margin).Pulsing()));
        stage.During(task.EndEvent, null, stage.TaxiButton);
    }

    private static void AddDoorBlast(StoryStage stage)
    {
        // The burst equals MostAlive, so none of it is cut. The particles live 1.8 to 3 seconds
        // and E02_C19 waits 2, so some dust still hangs in the air when the hero is freed.
        var dust = new Particles(new ParticleStyle
        {
            Picture = Dots.Hard,
            Burst = 110,
            MostAlive = 110,
            Flat = true,
            Spread = 180,
            Area = new Vector3(1.6f, 3.4f, 0),
            Speed = (1, 8),
            Drag = 3.5f,
            Gravity = new Vector3(0, 0.8f, 0),
            Life = (1.8f, 3),
            Size = (0.6f, 1.7f),
            EndScale = 1.6f,
            FadeFrom = 0.55f,
            Colors = [Palette.Haze, Palette.Cream, Color.Lerp(Palette.Haze, Palette.Brick, 0.45f)],
        })
        { PlayOnEnable = false, SortingOrder = StoryView.FrontOrder };
        var blast = new SoundSource(Sounds.Crumble);
        // Placed in the set and not under the door, which is deactivated just as the dust starts
        // and would take it along.
        stage.Set("home").Node.Add(new Node("dust", dust, blast).At(stage.Place("home", "cellar"), 2.2f));

        var script = new E02_C19
        {
            EndEvent = "door_blown",
            Dust = dust,
            Door = stage.Prop("home", "cellar-door"),
            IP = stage.Point("opened_cellar", "cooker"),
            Sfx = blast,
        };
        stage.Offer(StoryAction.BlowDoor, stage.Scripts.Add(script).Play);
    }

    private static void AddHorn(StoryStage stage)
    {
        // Notes are given off for the length of the horn's clip, which is also how long E02_C33
        // keeps the hero waiting.
        var notes = new Particles(new ParticleStyle
        {
            Picture = Picture.Load("icons/music"),
            Rate = 6,
            Seconds = Horns.Coach.Length,
            Flat = true,
            Spread = 45,
            Area = new Vector3(3, 0.4f, 0),
            Speed = (1.6f, 2.4f),
            Size = (0.6f, 0.9f),
            Life = (1.2f, 1.6f),
            FadeFrom = 0.6f,
        })
        { PlayOnEnable = false, SortingOrder = StoryView.FrontOrder };
        var horn = new SoundSource(Horns.Coach);
        stage.Prop("past", "old-taxi").Add(new Node("horn", notes, horn).At(0, 2.4f));

        var point = stage.Point("called_yavar", "horn");
        var script = stage.Scripts.Add(new E02_C33 { Audio = horn, Point = point, Event = "horn_heard" });
        stage.Offer(StoryAction.SoundHorn, () =>
        {
            notes.Play();
            script.OnPlay();
        });
    }

    private static void AddWaterPistol(StoryStage stage)
    {
        var (boy, yavar) = (stage.Person("little-faramarz"), stage.Person("yavar"));
        // At 110 a second for 0.9 seconds the jet gives off about 99 particles, which stays under
        // the cap of 110.
        var jet = new Particles(new ParticleStyle
        {
            Picture = Dots.Hard,
            Rate = 110,
            Seconds = 0.9f,
            MostAlive = 110,
            Flat = true,
            Spread = 4,
            Direction = new Vector3(-1, 0.95f, 0),
            Speed = (6.2f, 6.8f),
            Gravity = new Vector3(0, -10, 0),
            Life = (0.35f, 0.6f),
            Size = (0.08f, 0.18f),
            FadeFrom = 0.8f,
            Colors = [Palette.Sky, Palette.Turquoise, Color.White],
        })
        { PlayOnEnable = false, SortingOrder = StoryView.FrontOrder };
        stage.Set("past").Node.Add(new Node("jet", jet).At(stage.Place("past", "shop+0.3"), 1.35f));
        boy.Hand.Add(Held("water-pistol", size: 1.1f).At(0.12f, -0.25f));
        yavar.Hand.Add(stage.During("debt_paid", "stranger_known", Held("receipt", size: 0.8f).At(0.2f, -0.15f)));

        var shot = new Clip(0.1f).AtStart(jet.Play).AtStart(() => Sounds.Fizzle.Play());
        // There is no way back from shot, so the clip plays once although E02_C35 leaves Gun set.
        var gun = new Animator().Bool("Gun").State("waiting").State("shot", shot).GoIf("waiting", "shot", "Gun");
        var script = stage.Scripts.Add(new E02_C35
        {
            Point = stage.Point("receipt_lost", "receipt"),
            C01 = Conversations.Get("pistol_1"),
            C02 = Conversations.Get("pistol_2"),
            _gunAnimator = stage.Scripts.Add(gun),
            _yavarAnimator = yavar.Animator,
            EndEvent = "ink_ran",
        });
        // The shot clip runs 0.1 seconds and the arms stay up for 0.8 more, so they come down at
        // about 0.9, just before E02_C35 opens the second conversation at 1. A longer
        // ArmsUpSeconds would run into that talk.
        shot.AtEnd(() => gun.Delay(ArmsUpSeconds, () => Reach(false)));
        stage.Offer(StoryAction.Pistol, () =>
        {
            // The arms go up before the first conversation, so both figures hold the pose through
            // it.
            Reach(true);
            script.OnPlay();
        });

        void Reach(bool reaching)
        {
            boy.Animator.SetBool("Reach", reaching);
            yavar.Animator.SetBool("Reach", reaching);
        }
    }

    /// <summary>An item for a figure's hand, upright when the arm is held out.</summary>
    private static Node Held(string item, float size) =>
        new Node(item, new Sprite(Picture.Load($"story/items/{item}")) { Size = new Vector2(size), FlipX = true, SortingOrder = 9 })
            .Turned(roll: -90);

    /// <summary>
    /// Get throws for a name that no file holds, so a missing conversation shows when the sub-scene
    /// is built and not in the middle of it.
    /// </summary>
    private static E03_Story_Zirzamin Stowaway(SubStage stage) => new()
    {
        _startCon = Conversations.Get("stowaway"),
        _endCon = Conversations.Get("wrecked"),
        _clip = StoryFilm.Build(stage.Node),
        _beforeClipObjs = [stage.Prop("machine")],
        _afterClipObjs = [stage.Prop("wreck"), stage.Person("ekhtiar").Node],
        _endEvent = "machine_wrecked",
    };

    /// <summary>The old taxi drives up from the left, and Yavar gets out.</summary>
    private static void AddHomecoming(StoryStage stage)
    {
        const float DriveSeconds = 3.5f, DriveUnits = 15;

        var taxi = stage.Prop("street", "old-taxi");
        // The prop's own place is where the drive ends; it starts 15 units to the left of that, so
        // moving the prop moves the whole drive.
        float parkedX = taxi.LocalPosition.X;
        // The drive adds its events at its own pace while E03_C15 runs the conversation beside it,
        // so yavar_got_out comes when the clip ends, however far the talk has got.
        var drive = new Clip(DriveSeconds)
            .Tween(taxi, Channel.X, parkedX - DriveUnits, parkedX, Ease.Out)
            .AtStart(() => Horns.Coach.Play())
            .Event(0.85f, () => Sounds.CarDoor.Play())
            .Event(0.85f, () => EventManager.Instance.AddEventIfMissing("taxi_parked"))
            .AtEnd(() => EventManager.Instance.AddEventIfMissing("yavar_got_out"));
        // Move leads from still to drive and nothing leads back, so the taxi drives up once.
        var animator = new Animator().Bool("Move").State("still").State("drive", drive).GoIf("still", "drive", "Move");

        var script = new E03_C15
        {
            _data = Conversations.Get("homecoming"),
            _endEvent = "yavar_home",
            _animator = stage.Scripts.Add(animator),
        };
        stage.Offer(StoryAction.Homecoming, stage.Scripts.Add(script).OnEnter);
    }
}
