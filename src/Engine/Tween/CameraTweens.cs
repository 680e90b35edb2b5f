/*
 * Animates a camera's orthographic size through a getter and setter, with the camera as target.
 */
namespace Quorvane.Engine;

public static class CameraTweens
{
    public static ValueTween<float> TweenOrthoSize(this Camera camera, float end, double duration) =>
        Tweens.To(() => camera.OrthographicSize, s => camera.OrthographicSize = s, end, duration).SetTarget(camera);
}
