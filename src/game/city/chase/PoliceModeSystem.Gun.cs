/*
 * Fires the gun and pays for hits. The button only sets a flag; WorkGun, run each frame by
 * OnUpdate, reloads and shoots, so holding the button fires again after every reload. A shot hurts
 * the suspect only while TargetSystem is locked, and the one that empties its health leads to
 * StopSuspect.
 */
namespace Kavrin.Game.City;

// The gun, and the score that it brings.
public sealed partial class PoliceModeSystem
{
    private const int LeastPoints = 500;
    private const int MostPoints = 999;

    private bool _gunIsReloaded = true;
    private bool _isShooting;
    private float _currentReload;

    public required PoliceDataBase.Gun Gun { get; init; }

    public required Image GunReloadImage { get; init; }

    public required SoundSource GunShot { get; init; }

    /// <summary>Raised for every shot, with whether it hit.</summary>
    public Signal<bool> Fired { get; } = new();

    /// <summary>Raised with the points for a stolen car that has been stopped.</summary>
    public Signal<float> Scored { get; } = new();

    public void OnShootClickDown() => _isShooting = true;

    public void OnShootClickUp() => _isShooting = false;

    private void WorkGun()
    {
        if (!_gunIsReloaded)
        {
            _currentReload += Time.Delta;
            GunReloadImage.FillAmount = Maths.Clamp01(_currentReload / Gun.ReloadTime);
            _gunIsReloaded = _currentReload >= Gun.ReloadTime;
        }

        // Not an else branch, so a held button fires in the very frame in which the reload ends.
        if (_gunIsReloaded && _isShooting)
            Shoot();
    }

    private void Shoot()
    {
        GunShot.Play();
        GunReloadImage.FillAmount = _currentReload = 0;
        _gunIsReloaded = false;
        // Raised before the lock is tested, so that misses are reported as well.
        Fired.Raise(TargetSystem.TargetIsLocked);
        if (!TargetSystem.TargetIsLocked)
            return;

        // Stopping at 0 makes the equality test below reliable: health 0.2 less damage 0.3 gives
        // exactly 0, not -0.1.
        MyStolledCar.CurrentHealth = MathF.Max(0, MyStolledCar.CurrentHealth - Gun.Damage);
        if (MyStolledCar.CurrentHealth == 0)
            StopSuspect();
    }

    private void StopSuspect()
    {
        // The draw is scaled by the table's figure: 500 at an EachCarScore of 2 brings 1000
        // points.
        float points = Tuning.EachCarScore * Rng.Range(LeastPoints, MostPoints + 1);
        CurrentScore += points;
        // Clears the lock, so further shots miss until a new target has been held long enough.
        TargetSystem.Deactive();
        MyStolledCar.GoCrash();
        PlayDialoges(CrashClips);
        Scored.Raise(points);
    }
}
