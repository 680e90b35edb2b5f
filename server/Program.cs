using Quorvane.Server;

var app = BackendApp.Build(args);
app.Run();

/// <summary>The server's entry point; tests start it through this type.</summary>
public partial class Program;
