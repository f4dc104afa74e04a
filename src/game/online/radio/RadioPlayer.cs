/*
 * Plays music through one sound source and slips in a programme after a track when enough time has
 * passed. StartRadio has to run first: it gathers the tracks and begins at a random place among
 * them. From then on OnUpdate polls the source, and when it is silent MoveOn takes the next clip
 * of the current part, a due programme or the next track. Begin and PlayClip carry that out on
 * shared fields: the state, the clips and the position among them. The names of heard programmes
 * are kept in PlayerData, not in this component.
 */
namespace Kavrin.Game.Online;

/// <summary>The taxi's radio: the player's music, with a programme between two tracks whenever one is due.</summary>
public sealed class RadioPlayer : Component
{
    /// <summary>The names of the programmes heard in this pass, each followed by a comma.</summary>
    private const string PlayListKey = "RadioPlayList";

    private readonly List<RadioPart> _myMusics = [];
    private SoundClip[] _playListClips = [];
    private int _playListCounter;
    /// <summary>
    /// Index in _myMusics of the latest track. BeginMusic steps it before it plays.
    /// </summary>
    private int _startMusicNumberRandom;
    private bool _startPlaying;

    public required SoundSource MyAudioSource { get; init; }

    public RadioState CurrentState { get; private set; }

    public bool TurnOn { get; private set; }

    /// <summary>
    /// The wait runs from the start of the last programme, not its end, since BeginProgramme stores
    /// the time before playing.
    /// </summary>
    private static bool IsProgrammeDue => RadioSystem.Instance.RadioVoices.Count > 0
        && Time.Now >= NecessaryInfo.Instance.LastPlayRadio + NecessaryInfo.Instance.RadioTime;

    private static bool IsEid => FeaturesSystem.Instance.GetCurrentFeatures().EidRadioDaySensitive
        && CalendarSystem.Instance.CurrentDay != CalendarSystem.EidDay.None;

    /// <summary>Acts once in a drive.</summary>
    public void StartRadio()
    {
        if (_startPlaying)
            return;

        _startPlaying = true;
        GatherMusic();
        TurnOn = _myMusics.Count > 0;
        if (!TurnOn)
            return;

        if (IsEid)
            RadioSystem.Instance.EidRadioVoices.ForEach(programme => programme.ClipList[0].Prepare());
        _startMusicNumberRandom = Rng.Range(0, _myMusics.Count);
        BeginMusic();
    }

    public void StopRadio()
    {
        // Cleared so that OnUpdate doesn't take the silence for the end of a clip and move on, as
        // it does after NextMusic.
        TurnOn = false;
        MyAudioSource.Stop();
        SettingsInformation.Instance.RadioOff();
    }

    /// <summary>The next frame moves on as if the clip had ended.</summary>
    public void NextMusic() => MyAudioSource.Stop();

    protected override void OnUpdate()
    {
        var hud = CoreManager.Instance.MyGamePlayHUD;
        if (TurnOn && CurrentState == RadioState.Radio)
            hud.ShowRadioVector();
        else
            hud.HideRadioVector();

        if (TurnOn && !MyAudioSource.IsPlaying)
            MoveOn();
    }

    /// <summary>Each is heard once before any repeats. On a day of Nowruz they come in order, the season's own first.</summary>
    private static RadioPart PickProgramme()
    {
        var radio = RadioSystem.Instance;
        List<RadioPart> all = IsEid ? [.. radio.EidRadioVoices, .. radio.RadioVoices] : radio.RadioVoices;
        string playList = PlayerData.GetString(PlayListKey);
        string[] heard = playList.Split(',');
        var candidates = all.FindAll(programme => !heard.Contains(programme.Node.Name));
        // This pick ends the pass, so the stored list restarts with the chosen name alone. With
        // programmes A, B and C and "A,B," stored, C is picked and "C," is stored, so the next
        // pick is A or B and not C again.
        if (candidates.Count <= 1)
            playList = "";
        // Reached when the stored names cover all programmes, as they do after the first pick from
        // a single one.
        if (candidates.Count == 0)
            candidates = all;

        var chosen = IsEid ? candidates[0] : Rng.Pick(candidates);
        PlayerData.SetString(PlayListKey, $"{playList}{chosen.Node.Name},");
        return chosen;
    }

    private void GatherMusic()
    {
        foreach (var (index, track) in DataBase.Instance.Musics.Index())
        {
            if (track.Price == 0 || track.Purchased)
                _myMusics.Add(RadioPart.Create(Node, index.ToString(), track.AudioClip));
        }

        _myMusics.AddRange(RadioSystem.Instance.RadioMusics);
    }

    private void MoveOn()
    {
        // A part of two clips steps from 0 to 1 and plays on; at 2 it is over. Asking for Music in
        // the next test puts at least one track between two programmes, even if another is already
        // due.
        if (++_playListCounter < _playListClips.Length)
            PlayClip();
        else if (CurrentState == RadioState.Music && IsProgrammeDue)
            BeginProgramme();
        else
            BeginMusic();
    }

    private void BeginProgramme()
    {
        NecessaryInfo.Instance.LastPlayRadio = Time.Now;
        Begin(RadioState.Radio, PickProgramme().ClipList);
    }

    private void BeginMusic()
    {
        // The selected track repeats, and the place in _myMusics stays where it was.
        if (MainManager.Instance.CarMusicModes == CarMusicMode.One)
        {
            Begin(RadioState.Music, [DataBase.Instance.Musics[DataBase.Instance.CurrentMusicSelected].AudioClip]);
            return;
        }

        // With 3 tracks and a random start of 2, track 0 plays first and track 1 is prepared. The
        // divisor isn't zero, because StartRadio leaves the radio off when there are no tracks.
        _startMusicNumberRandom = (_startMusicNumberRandom + 1) % _myMusics.Count;
        Begin(RadioState.Music, _myMusics[_startMusicNumberRandom].ClipList);

        // A track is synthesised on first use, and would join late.
        _myMusics[(_startMusicNumberRandom + 1) % _myMusics.Count].ClipList[0].Prepare();
    }

    private void Begin(RadioState kind, SoundClip[] clips)
    {
        // These are set before PlayClip, which reads all three.
        CurrentState = kind;
        _playListClips = clips;
        _playListCounter = 0;
        PlayClip();
    }

    private void PlayClip()
    {
        if (CurrentState == RadioState.Radio)
            SettingsInformation.Instance.RadioPlaying();
        else
            SettingsInformation.Instance.RadioOff();

        MyAudioSource.Clip = _playListClips[_playListCounter];
        MyAudioSource.Play();
    }
}
