/*
 * Moves the ball with the song and judges its landings. While playing, Update lets HandleDrag set
 * lateralOffset; once StartMoving has run, it also advances the ball's own transform, has
 * UpdateHop put jumpingPart on its arc and stretches that part along its motion. When a hop is
 * complete, Land tests for a hit, takes the next target from the generator and reports to the game
 * controller. The transform carries the depth, jumpingPart the sideways offset and the height.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Modes.Zibbet;

/// <summary>
/// The ball: it travels forward at a speed set by the song, hops from the platform it left to its target, is
/// steered sideways by dragging over the ground, and at the end of each hop tests whether it came down on the
/// target. A miss costs health, but the ball goes on to the next platform.
/// </summary>
public class Player : Component
{
    private const float LandingRadius = 0.5f;
    private const float LandingRise = 0.3f;
    private const float MaxOffset = 5f;
    private const float MaxHop = 4f;
    private const float RayLength = 100f;

    public ZibbetGameController? gameController;
    public LevelGenerator? levelGenerator;
    public float SpeedMoving = 10f;
    public float jumpHeigh = 5f;
    public int groundLayer;
    public int platformLayer;
    public Transform? jumpingPart;
    public ParticleSystem? hitEffect;
    public float baseSize = 1f;
    public float scaleMultiplyer = 1f;
    public bool isMoving;
    public bool isDragging;
    public Vector3 dragStart;
    public float lateralOffset;
    public float sensitivity = ZibbetLevelSettings.DEFAULT_SENSITIVITY;
    public Platform? fromPlatform;
    public Platform? toPlatform;
    public Platform? toPlatformBack;
    public float hopDistance;
    public float hopProgress;
    public Vector3 motion;
    public Vector3 lastBallPosition;
    public Rigidbody? ballBody;
    public Camera? mainCamera;

    public void StartMoving()
    {
        // Dragging counts as begun, so HandleDrag steers without waiting for a new press.
        isDragging = true;
        isMoving = true;
        sensitivity = SettingController.PlayerSensitivity;
    }

    public void StopMoving()
    {
        // Keeps a second call from launching the ball body again.
        if (!isMoving)
            return;
        isMoving = false;
        if (ballBody is not null && jumpingPart is not null)
        {
            // Hands the ball to physics, flying on in the direction it faces at its current speed.
            ballBody.IsKinematic = false;
            ballBody.Velocity = jumpingPart.Forward * SpeedMoving;
        }
        motion = Vector3.Zero;
    }

    /// <summary>Speed from the level's offset, the song's difficulty multiplier and the boosts.</summary>
    public void ChangeSpeed()
    {
        // Missing parts are neutral: 0 for the offset and 1 for each factor.
        var offset = (gameController?.musicController as ZibbetMusicController)?.level.speedOffset ?? 0f;
        var selection = LevelController.ins;
        var multiple = selection?.GetCurrentSong()?.GetSpeedMultiple(selection.gameDifficultMode) ?? 1f;
        SpeedMoving = (ZibbetLevelSettings.BASE_SPEED + offset) * multiple * (selection?.GetBoostSpeedRate() ?? 1f);
    }

    /// <summary>Still, on the first platform of a new row.</summary>
    public void Reset()
    {
        Freeze();
        // With these cleared, UpdateHop picks platforms 0 and 1 of the row again, so rebuild the
        // row before calling Reset.
        fromPlatform = null;
        toPlatform = null;
        toPlatformBack = null;
        var first = levelGenerator is { placedPlatforms.Count: > 0 } generator ? generator.GetSpecificPlatform(0).Position : Vector3.Zero;
        Transform.Position = Transform.Position with { Z = first.Z };
        lateralOffset = 0f;
        PlaceBall(first.X);
        lastBallPosition = Vector3.Zero;
    }

    /// <summary>Still, on the platform it left; the song goes back to that platform's time.</summary>
    public void Revive()
    {
        Freeze();
        if (fromPlatform is null)
            return;
        var position = fromPlatform.Transform.Position;
        Transform.Position = Transform.Position with { Z = position.Z };
        // UpdateHop places the ball from lateralOffset, so without this it would jump back to its
        // old side.
        lateralOffset = position.X;
        PlaceBall(position.X);
        // Stops the sway so that the platform stays under the waiting ball.
        if (fromPlatform.GetComponent<MovingLoop>() is { } sway)
            sway.Enabled = false;
        // Platform depth is derived from note time, so the song must return to this platform's
        // time to match the ball's new depth.
        gameController?.musicController?.SetTimePlayMusic(fromPlatform.timePlay);
    }

    protected override void Awake() => mainCamera = Camera.Main;

    protected override void Update()
    {
        var state = gameController?.gameState ?? GameState.PREPARING;
        if (state == GameState.PAUSE)
            return;
        if (state == GameState.PLAYING)
            HandleDrag();
        if (!isMoving)
            return;
        MoveForward();
        UpdateHop();
        UpdateStretch();
    }

    public void HandleDrag()
    {
        var camera = mainCamera ?? Camera.Main;
        if (camera is null)
            return;
        var ray = camera.ScreenPointToRay(Input.MousePosition);
        if (!Physics.Raycast(ray, out var hit, RayLength, 1 << groundLayer))
            return;
        if (Input.GetMouseButtonDown(0))
        {
            isDragging = true;
            dragStart = hit.Point;
        }
        // The offset follows the distance from the press point and closes 40 percent of the
        // difference per frame: from 0, a drag of 2 at sensitivity 1 gives 0.8, then 1.28.
        if (Input.GetMouseButtonUp(0))
            isDragging = false;
        else if (isDragging)
            lateralOffset = Math.Clamp(Lerp(lateralOffset, (hit.Point.X - dragStart.X) * sensitivity, 0.4f), -MaxOffset, MaxOffset);
    }

    /// <summary>The hop height at a point of a hop: an arc over the distance, never above 4.</summary>
    public static float HopHeight(float progress, float jumpHeight, float distance) =>
        Math.Clamp(MathF.Abs(MathF.Cos((progress - 0.5f) * MathF.PI)) * jumpHeight * distance * 0.1f, 0f, MaxHop);

    private void MoveForward() => Transform.Position += Vector3.UnitZ * SpeedMoving * Time.DeltaTime;

    private void UpdateHop()
    {
        if (levelGenerator is null || jumpingPart is null)
            return;
        if (fromPlatform is null)
        {
            fromPlatform = PlatformAt(0);
            return;
        }
        if (toPlatform is null)
        {
            toPlatform = PlatformAt(1);
            return;
        }
        toPlatformBack ??= levelGenerator.placedBacks.Count > 1 ? levelGenerator.placedBacks[1] : null;
        var from = fromPlatform.Transform.Position;
        var to = toPlatform.Transform.Position;
        hopDistance = Vector3.Distance(from, to);
        var span = to.Z - from.Z;
        // Progress counts depth alone: from 20 to 30 with the ball at 25 it is 0.5. A span of zero
        // or less counts as complete, which also avoids dividing by zero.
        hopProgress = span <= 0f ? 1f : Math.Clamp((Transform.Position.Z - from.Z) / span, 0f, 1f);
        // The arc is 0 at both ends and highest halfway: jumpHeigh 5 over a distance of 6 peaks at
        // 3, while a distance of 10 would give 5 and is cut to 4.
        jumpingPart.LocalPosition = new Vector3(lateralOffset, HopHeight(hopProgress, jumpHeigh, hopDistance), 0f);
        if (hopProgress >= 1f)
            Land();
    }

    private void UpdateStretch()
    {
        if (jumpingPart is null)
            return;
        var position = jumpingPart.Position;
        motion = position - lastBallPosition;
        lastBallPosition = position;
        // A zero vector cannot be normalised; LookAlong would give a rotation of NaN values.
        if (motion == Vector3.Zero)
            return;
        jumpingPart.Rotation = LookAlong(motion);
        var s = motion.Length();
        // Faster motion makes the ball thinner and longer: with size and multiplier 1, a move of
        // 0.3 in a frame gives sides of 0.7 and a length of 1.3.
        var side = Math.Clamp(baseSize - s * scaleMultiplyer, 0.4f, 2f);
        jumpingPart.LocalScale = new Vector3(side, side, Math.Clamp(baseSize + s * scaleMultiplyer, 0.4f, 3f));
    }

    private void Land()
    {
        var landed = toPlatform!;
        var ball = jumpingPart!.Position;
        // Tested before the row advances, while the platform and its back are still in place. The
        // test takes in whatever lies on the platform layer within the radius.
        var hit = Physics.CheckSphere(ball, LandingRadius, 1 << platformLayer);
        if (hit)
        {
            if (hitEffect is not null)
            {
                hitEffect.Transform.Position = landed.Transform.Position;
                hitEffect.Play();
            }
        }
        else
        {
            toPlatformBack?.PlayFailEff();
        }
        // Measured from a point 0.3 above the platform's position, so a ball exactly there scores
        // 0.
        var distance = Vector3.Distance(ball, landed.Transform.Position + Vector3.UnitY * LandingRise);
        fromPlatform = landed;
        // Advances the row, on a miss as on a hit. Afterwards the landed platform is at index 0
        // and the new target at 1, which is why the back is taken from index 1.
        toPlatform = levelGenerator!.GetNextPlatform?.GetComponent<Platform>();
        toPlatformBack = levelGenerator.placedBacks.Count > 1 ? levelGenerator.placedBacks[1] : null;
        if (hit)
            gameController?.OnPlatformLanded(landed, distance);
        else
            gameController?.OnPlatformMissed(landed, toPlatform);
    }

    private Platform? PlatformAt(int index) =>
        levelGenerator!.placedPlatforms.Count > index ? levelGenerator.placedPlatforms[index] : null;

    private void PlaceBall(float x)
    {
        if (jumpingPart is null)
            return;
        jumpingPart.LocalPosition = new Vector3(x, 0f, 0f);
        jumpingPart.LocalScale = new Vector3(baseSize);
    }

    private void Freeze()
    {
        isMoving = false;
        if (ballBody is not null)
        {
            // Takes the body back from the physics StopMoving handed it to.
            ballBody.IsKinematic = true;
            ballBody.Velocity = Vector3.Zero;
        }
        motion = Vector3.Zero;
    }

    private static float Lerp(float from, float to, float t) => from + (to - from) * t;

    private static Quaternion LookAlong(Vector3 direction)
    {
        var forward = Vector3.Normalize(direction);
        var yaw = MathF.Atan2(forward.X, forward.Z);
        // Negated because a positive pitch tips the forward axis down: straight up gives -90
        // degrees. The clamp guards Asin against a Y rounded just past 1.
        var pitch = -MathF.Asin(Math.Clamp(forward.Y, -1f, 1f));
        return Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0f);
    }
}
