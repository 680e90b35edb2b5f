namespace Quorvane.Server.Http;

/// <summary>The address of a stored picture on the server that answers the request; "" for no picture.</summary>
public static class PictureUrl
{
    public static string For(HttpRequest request, string name) =>
        name.Length == 0 ? "" : $"{request.Scheme}://{request.Host}/pictures/{name}.png";
}
