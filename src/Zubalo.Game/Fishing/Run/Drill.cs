namespace Zubalo.Game.Fishing;

/// <summary>The drill's motor, its fuel and its sound.</summary>
public sealed class Drill(FishingHook hook, IRunLedger ledger)
{
    public const float DRILL_FUEL_PERSEC = 400;

    public const float SpeedFactor = 3;

    private const float SpinUpSeconds = 0.4f;

    private Sound? drillSound;
    private Sound? drillBubble;
    private float drillTick;

    public bool IsRunning { get; private set; }

    /// <summary>Multiplies the speed of sinking, and is taken off the factor of rising.</summary>
    public float drillSpdMul => IsRunning ? SpeedFactor : 1;
    public float drillFuel { get; private set; }

    /// <summary>What the drill burns once the tank is empty.</summary>
    public float reserve { get; private set; }

    /// <summary>The units burnt since the tank was filled.</summary>
    public float FuelUsage { get; private set; }

    /// <summary>In the tank and the reserve together.</summary>
    public float FuelLeft => drillFuel + Math.Max(0, reserve);

    public void Refill(float fuel, float reserveFuel) => (drillFuel, reserve, FuelUsage) = (fuel, reserveFuel, 0);

    public void Start(FishingHook.States drillType) => (IsRunning, hook.state) = (true, drillType);

    public void Stop()
    {
        (IsRunning, hook.state) = (false, FishingHook.States.HOOK);
        StopDrillSounds();
    }

    /// <summary>Takes fuel from the tank, and what that lacks from the reserve.</summary>
    public void BurnFuel(float amount)
    {
        FuelUsage += Math.Min(amount, FuelLeft) / Constants.FuelPerUnit;
        var shortfall = amount - drillFuel;
        drillFuel = Math.Max(0, -shortfall);
        if (shortfall > 0)
        {
            var burnt = Math.Min(shortfall, Math.Max(0, reserve));
            reserve = Math.Max(0, reserve - shortfall);
            ledger.ReserveBurnt(burnt);
        }
    }

    /// <summary>Keeps a running drill audible, an octave higher once it is up to speed.</summary>
    public void UpdateSound()
    {
        if (!IsRunning)
        {
            return;
        }

        if (drillSound is { IsPlaying: true })
        {
            drillTick = Math.Min(drillTick + Time.Delta, SpinUpSeconds);
            drillSound.Pitch = Ease.CubicEaseIn.At(drillTick, 1, 1, SpinUpSeconds);
            return;
        }

        StopDrillSounds();
        var audio = World.Current.Audio;
        (drillSound, drillBubble, drillTick) = (audio.Play("DRILL_SOUND"), audio.Play("MORE_BUBBLE"), 0);
    }

    public void StopDrillSounds()
    {
        drillSound?.Stop();
        drillBubble?.Stop();
        drillSound = drillBubble = null;
    }
}
