using System.Numerics;
using Quorvane.Play;

namespace Quorvane.Modes.Shooting;

public partial class ShottingGameController
{
    /// <summary>
    /// Every frame the finger is down: boxes under the sight first, then boxes merely near it; short boxes are hit
    /// once and released when the sight leaves them, long boxes are held while the sight stays on or near them.
    /// A long box that starts firing in this frame keeps the looping shot alive against releases of others.
    /// </summary>
    public void FireAtBoxes()
    {
        if (!HasLiveGun)
            return;
        CollectShownBoxes();
        done.Clear();
        var firing = false;
        foreach (var box in shown)
        {
            if (box.IsLongNote())
                continue;
            var on = IsSightOnBox(box);
            if (on && !box.isTouched)
            {
                Shoot(box);
                gun!.PlayShotEff();
                done.Add(box);
            }
            else if (!on && box.isTouched)
            {
                EndBoxTouch(box, 0);
                done.Add(box);
            }
        }
        foreach (var box in shown)
        {
            if (!box.IsLongNote() || !IsSightOnBox(box))
                continue;
            if (box.isTouched)
            {
                HoldLongBox(box, 0, Vector3.Zero);
            }
            else
            {
                Shoot(box);
                gun!.PlayShotEffLoop();
                firing = true;
            }
            done.Add(box);
        }
        foreach (var box in shown)
        {
            if (box.IsLongNote() || done.Contains(box))
                continue;
            var near = IsSightNearBox(box);
            if (near && !box.isTouched)
            {
                Shoot(box);
                gun!.PlayShotEff();
            }
            else if (!near && box.isTouched)
            {
                EndBoxTouch(box, 0);
            }
        }
        foreach (var box in shown)
        {
            if (!box.IsLongNote() || done.Contains(box))
                continue;
            var near = IsSightNearBox(box);
            if (near && box.isTouched)
            {
                HoldLongBox(box, 0, Vector3.Zero);
            }
            else if (near)
            {
                Shoot(box);
                if (!firing)
                    gun!.PlayShotEffLoop();
                firing = true;
            }
            else if (box.isTouched && !box.IsTouchEnd())
            {
                EndBoxTouch(box, 0);
                if (!firing)
                    gun!.StopShotEffLoop();
            }
        }
    }

    /// <summary>The finger is lifted: every held long box ends, and its looping shot stops.</summary>
    public void ReleaseLongBoxes()
    {
        CollectShownBoxes();
        foreach (var box in shown)
        {
            if (!box.IsLongNote() || !box.isTouched || box.IsTouchEnd())
                continue;
            EndBoxTouch(box, 0);
            gun?.StopShotEffLoop();
        }
    }

    private void Shoot(BoxBase box) => TouchBox(box, 0, Vector3.Zero, Vector2.Zero);

    /// <summary>The live boxes that are shown and the player's, copied so that judging one may return it to its pool.</summary>
    private void CollectShownBoxes()
    {
        shown.Clear();
        foreach (var box in LiveBoxes)
        {
            if (box.isShowNote && !box.isOpponent)
                shown.Add(box);
        }
    }
}
