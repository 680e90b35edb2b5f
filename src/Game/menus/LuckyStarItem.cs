using System.Numerics;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Menus;

/// <summary>
/// The lucky star: it falls down a lane faster than the notes, moves to a neighbouring lane every few beats, and once
/// caught flies beside the health bar and pulses there while in effect.
/// </summary>
public class LuckyStarItem : LuckyItem
{
    public const float EndY = -10f;

    private const float FlySeconds = 0.5f;
    private const float PulseSeconds = 0.2f;

    public AudioClip? activateSoundEff;
    public float speedRate = 2f;
    public int numBpmChangeLane = 4;
    public float speedChangeLane = 3f;
    public float defaultPosY = 10f;
    public int lane;
    public int tickCount;
    public float targetX;
    public Vector3 velocity;

    /// <summary>The lane's draw from 0 to 3; a test may script it.</summary>
    [NonSerialized] public Func<int> drawLane = static () => Random.Shared.Next(4);

    [NonSerialized] private MusicController? beats;
    [NonSerialized] private AudioSource? activateSound;
    [NonSerialized] private Vector3 flyFrom;
    [NonSerialized] private Vector3 flyTo;
    [NonSerialized] private float caughtFor;

    /// <summary>Listens to the beats from when it is made, with the play loading, so a star appearing later allocates nothing.</summary>
    protected override void Awake()
    {
        base.Awake();
        beats = GameController.THIS?.musicController;
        if (beats is not null)
            beats.onBPMTick += OnBpmTick;
        PrimeActivateSound();
    }

    protected override void OnDestroy()
    {
        if (beats is not null)
            beats.onBPMTick -= OnBpmTick;
    }

    public override void Init(LuckyItemInfo itemInfo)
    {
        base.Init(itemInfo);
        // The fall follows the notes' speed when the star appears; a sideways move left over from its last fall stays.
        if (GameController.THIS is { } game)
            velocity = velocity with { Y = -(game.boxSpeed * speedRate) };
        tickCount = 0;
        lane = drawLane();
        Transform.Position = new Vector3(LaneX(lane), defaultPosY, 0f);
        if (velocity.X > 0)
            Transform.LocalScale = Vector3.One;
    }

    protected override void Update()
    {
        base.Update();
        if (isActivated)
            StepCaught();
        if (!started)
            return;
        var position = Transform.Position + velocity * Time.DeltaTime;
        Transform.Position = position;
        if ((velocity.X > 0 && position.X >= targetX) || (velocity.X < 0 && position.X < targetX))
            velocity = velocity with { X = 0f, Z = 0f };
        if (position.Y < EndY)
            End();
    }

    public void OnBpmTick(int bpm)
    {
        if (!started)
            return;
        tickCount++;
        if (tickCount < numBpmChangeLane)
            return;
        ChangeLane();
        tickCount = 0;
    }

    public void ChangeLane()
    {
        var next = lane switch
        {
            0 => 1,
            3 => 2,
            _ => lane - 1,
        };
        velocity = velocity with { Z = 0f, X = next > lane ? speedChangeLane : -speedChangeLane };
        targetX = LaneX(next);
        lane = next;
    }

    public override void OnActivate()
    {
        base.OnActivate();
        started = false;
        flyFrom = Transform.Position;
        flyTo = HealthBarPoint();
        caughtFor = 0f;
        if (activateSound is not null)
        {
            var effects = AudioManager2.Instance;
            activateSound.Volume = effects.IsMute() ? 0f : effects.sfxVolume;
            activateSound.Play();
        }
    }

    public override void OnFinishActivating() => Hide();

    /// <summary>
    /// The star's own source for its sound effect, played once silently while the play loads, so that a catch
    /// reuses that playback instead of making one.
    /// </summary>
    private void PrimeActivateSound()
    {
        if (activateSoundEff is null)
            return;
        activateSound = SceneObject.AddComponent<AudioSource>();
        activateSound.Clip = activateSoundEff;
        activateSound.Volume = 0f;
        activateSound.Play();
        activateSound.Stop();
    }

    /// <summary>
    /// A caught star flies to the health bar while shrinking to half its size, then pulses between 0.5 and 0.7,
    /// stepped here so that catching one allocates nothing during play.
    /// </summary>
    private void StepCaught()
    {
        caughtFor += Time.DeltaTime;
        if (caughtFor < FlySeconds)
        {
            var t = caughtFor / FlySeconds;
            var eased = 1f - (1f - t) * (1f - t);
            Transform.Position = Vector3.Lerp(flyFrom, flyTo, eased);
            Transform.LocalScale = new Vector3(1f - 0.5f * eased);
            return;
        }
        Transform.Position = flyTo;
        var phase = (caughtFor - FlySeconds) % (2f * PulseSeconds) / PulseSeconds;
        var grow = phase < 1f ? phase : 2f - phase;
        Transform.LocalScale = new Vector3(0.5f + 0.2f * grow);
    }

    /// <summary>The world point just right of the health bar.</summary>
    private Vector3 HealthBarPoint()
    {
        var game = GameController.THIS;
        var camera = game?.mainCamera ?? Camera.Main;
        if (game?.healthBar?.SceneObject.RectTransform is not { } bar || camera is null)
            return Transform.Position;
        var rect = bar.GetScreenRect();
        return camera.ScreenToWorldPoint(new Vector3(rect.Center.X + rect.Width / 2f + 80f, rect.Center.Y, 110f));
    }

    private static float LaneX(int lane) =>
        GameController.THIS is { } game && lane >= 0 && lane < game.defaulBoxPos.Length ? game.defaulBoxPos[lane]?.Position.X ?? 0f : 0f;
}
