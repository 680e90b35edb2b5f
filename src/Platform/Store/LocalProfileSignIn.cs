namespace Quorvane.Platform;

/// <summary>The desktop sign-in: the local profile is always signed in.</summary>
public sealed class LocalProfileSignIn : ISignInService
{
    public void Authenticate(Action<bool> callback) => callback(true);
}
