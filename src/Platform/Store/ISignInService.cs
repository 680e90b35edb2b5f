namespace Quorvane.Platform;

/// <summary>The store's player sign-in.</summary>
public interface ISignInService
{
    /// <summary>Asks the local user to sign in; the callback gets whether it succeeded, on the main thread.</summary>
    void Authenticate(Action<bool> callback);
}
