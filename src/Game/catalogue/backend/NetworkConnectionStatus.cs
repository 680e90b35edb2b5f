using System.Collections;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Platform;

namespace Quorvane.Catalogue;

/// <summary>
/// Tells whether the network can be reached by fetching a check address: once on request, and while checking
/// is on, every <see cref="checkNetworkTime"/> seconds, switching itself off after
/// <see cref="checkNetworkCount"/> failures in a row.
/// </summary>
public class NetworkConnectionStatus : Component
{
    public bool isChecking;
    public bool isConnected = true;
    public string checkNetworkURL = BackendSettings.Current.CheckNetworkUrl;
    public float checkNetworkTime = 5f;
    public int checkNetworkCount = 3;
    public bool activeWhenShown;
    public float currentTime;
    public int numberError;

    public static NetworkConnectionStatus? ins => HeldInstance<NetworkConnectionStatus>.Current.Live;

    public const string NoNetworkToast = "Network is not available, please try again later!";

    public void checkNetwork(Action<bool> callback) => StartRoutine(Check(callback));

    /// <summary>Checks the network (with the scene's status object, or a new one) and runs <paramref name="onReached"/> once it answers; otherwise the player is told.</summary>
    public static void RunWhenReached(Action onReached)
    {
        var status = ins ?? new SceneObject(nameof(NetworkConnectionStatus)).AddComponent<NetworkConnectionStatus>();
        status.checkNetwork(reached =>
        {
            if (reached)
                onReached();
            else
                ToastManager.Instance?.showToast(NoNetworkToast, false, null);
        });
    }

    public void SetActive(bool value) => isChecking = value;

    protected override void OnEnable()
    {
        if (activeWhenShown)
            isChecking = true;
    }

    protected override void Start() => HeldInstance<NetworkConnectionStatus>.Current.Hold(this);

    protected override void Update()
    {
        if (!isChecking)
            return;
        currentTime += Time.DeltaTime;
        if (checkNetworkTime >= currentTime)
            return;
        currentTime = 0;
        StartRoutine(Check(OnPeriodicCheck));
    }

    protected override void OnDestroy() => HeldInstance<NetworkConnectionStatus>.Current.Forget(this);

    private void OnPeriodicCheck(bool reached)
    {
        numberError = reached ? 0 : numberError + 1;
        if (numberError < checkNetworkCount)
        {
            isConnected = true;
            return;
        }
        isConnected = false;
        Log.Info("CHECKED NETWORK ERROR :: PING URL " + checkNetworkURL);
        isChecking = false;
    }

    private IEnumerator Check(Action<bool> callback)
    {
        var request = BackendLimits.Get(checkNetworkURL).Send();
        yield return request;
        callback(request.Result == WebRequestResult.Success);
    }
}
