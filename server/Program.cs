namespace Quorvane.Server;

/// <summary>The server's entry point; tests start it in process through this type.</summary>
public sealed class Program
{
    public static void Main(string[] args) => BackendApp.Build(args).Run();
}
