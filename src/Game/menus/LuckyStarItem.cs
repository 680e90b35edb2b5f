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

    protected override void Start()
    {
        if (GameController.THIS is not { } game)
            return;
        beats = game.musicController;
        if (beats is not null)
            beats.onBPMTick += OnBpmTick;
        velocity = new Vector3(0f, -(game.boxSpeed * speedRate), 0f);
    }

    protected override void OnDestroy()
    {
        if (beats is not null)
            beats.onBPMTick -= OnBpmTick;
    }

    public override void Init(LuckyItemInfo itemInfo)
    {
        base.Init(itemInfo);
        tickCount = 0;
        lane = drawLane();
        Transform.Position = new Vector3(LaneX(lane), defaultPosY, 0f);
        if (velocity.X > 0)
            Transform.LocalScale = Vector3.One;
    }

    protected override void Update()
    {
        base.Update();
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
        var target = HealthBarPoint();
        var sequence = Tweens.Sequence();
        sequence.SetTarget(this);
        sequence.Append(Transform.TweenMove(target, 0.5));
        sequence.Join(Transform.TweenScale(0.5f, 0.5));
        sequence.AppendCallback(StartPulse);
        if (activateSoundEff is not null)
            AudioManager2.Instance.PlaySFX(activateSoundEff, "");
    }

    public override void OnFinishActivating()
    {
        SceneObject.SetActive(false);
        Tweens.Kill(this);
    }

    private void StartPulse()
    {
        var pulse = Tweens.Sequence();
        pulse.SetTarget(this);
        pulse.Append(Transform.TweenScale(0.7f, 0.2));
        pulse.Append(Transform.TweenScale(0.5f, 0.2));
        pulse.SetLoops(-1);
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
