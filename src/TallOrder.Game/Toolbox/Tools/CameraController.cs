/*
 * Moves the main camera to poses looked up by key. OnCreate turns the two lists into dictionaries,
 * which both public moves read, so it has to run first. CameraMoveToImmediate places the camera
 * once, while CameraMoveTo starts a routine that places it every frame until the duration is over.
 * A missing pose is logged and leaves the camera alone; a missing curve is logged and turns the
 * move into an immediate one.
 */
namespace Ombrisk.Util.SimpleCC;

/// <summary>What a keyed camera pose sets besides the pose: here the height of the orthographic view.</summary>
public sealed class CameraInfo : Component
{
    /// <summary>
    /// Goes into Camera.HalfHeight unchanged, so it is a length and not an angle.
    /// </summary>
    public float _fieldOfView = 10;
}

/// <summary>Moves the main camera to poses named by keys, at once or along a named curve.</summary>
public sealed class CameraController : Component
{
    private const string Tag = "[SimpleCameraController.CameraMoveTo] ";

    public List<CameraData> _cameraInfos = [];
    public List<CurveData> _curveInfos = [];

    private RoutineHandle? _coMoveTo;
    private Dictionary<string, CameraData> _cameras = [];
    private Dictionary<string, CurveData> _curves = [];

    public sealed record CameraData(string Key, SceneObject? Transform, CameraInfo? InfoCollector);

    public sealed record CurveData(string Key, Curve Curve);

    public void CameraMoveToImmediate(string key)
    {
        if (!_cameras.TryGetValue(key, out var data))
            Log.Error(
                "[SimpleCameraController.CameraMoveToImmediate] 해당 키 의 카메라 정보를 찾을 수 없습니다. key: " + key
            );
        else if (data.Transform is null)
            Log.Error(
                "[SimpleCameraController.CameraMoveToImmediate] 해당 키 의 Transform 정보를 찾을 수 없습니다. camera: "
                    + key
            );
        else if (Camera.Main is { } camera)
            Place(camera, data.Transform.Position, data.Transform.Rotation, HeightOf(data, camera));
    }

    public void CameraMoveTo(string key, string curveKey, float duration)
    {
        if (!_cameras.TryGetValue(key, out var data))
        {
            Log.Error(Tag + "해당 키 의 카메라 정보를 찾을 수 없습니다. key: " + key);
            return;
        }
        if (data.Transform is null)
        {
            Log.Error(Tag + "해당 키 의 Transform 정보를 찾을 수 없습니다. camera: " + key);
            return;
        }
        if (!_curves.TryGetValue(curveKey, out var curve))
        {
            Log.Error(Tag + "해당 키 의 커브 정보를 찾을 수 없습니다. 카메라를 즉시 이동시킵니다. curve: " + curveKey);
            CameraMoveToImmediate(key);
            return;
        }
        // Without a main camera the call does nothing and logs nothing.
        if (Camera.Main is { } camera)
            this.SwapCoroutine(ref _coMoveTo, Moving(camera, data, curve.Curve, duration));
    }

    protected override void OnCreate()
    {
        // ToDictionary throws on a repeated key, so entries are grouped first and the earliest of
        // each key is kept.
        _cameras = _cameraInfos.GroupBy(data => data.Key).ToDictionary(group => group.Key, group => group.First());
        _curves = _curveInfos.GroupBy(data => data.Key).ToDictionary(group => group.Key, group => group.First());
    }

    /// <summary>
    /// A pose without a CameraInfo keeps the height that the camera already has.
    /// </summary>
    private static float HeightOf(CameraData data, Camera camera) =>
        data.InfoCollector?._fieldOfView ?? camera.HalfHeight;

    private static void Place(Camera camera, Vector3 position, Quaternion rotation, float height)
    {
        camera.Object.Position = position;
        camera.Object.Rotation = rotation;
        camera.HalfHeight = height;
    }

    private static Routine Moving(Camera camera, CameraData data, Curve curve, float duration)
    {
        // The start is taken once, because the camera's own pose changes with every step; the goal
        // is read afresh each frame, so a moving goal is followed.
        var (position, rotation, height) = (camera.Object.Position, camera.Object.Rotation, camera.HalfHeight);
        var goal = data.Transform!;
        for (var elapsed = 0f; elapsed < duration; elapsed += Clock.Delta)
        {
            // A curve that overshoots to 1.2 is held at 1, so the camera does not pass the goal.
            var share = Math.Clamp(curve.At(elapsed / duration), 0, 1);
            Place(
                camera,
                Vector3.Lerp(position, goal.Position, share),
                Quaternion.Slerp(rotation, goal.Rotation, share),
                float.Lerp(height, HeightOf(data, camera), share)
            );
            yield return Wait.NextFrame;
        }
        // The loop ends short of the full duration: with 0.1 s and frames of 0.04 s it places at
        // 0, 0.04 and 0.08. This line lands exactly on the goal, and does the whole move when the
        // duration is zero.
        Place(camera, goal.Position, goal.Rotation, HeightOf(data, camera));
    }
}
