/*
 * Turns configuration into a web application in two steps: AddServices checks the settings and
 * registers what endpoints ask for, then Map lays down middleware and routes. Map must come after
 * the app is built, because it reads BackendSettings from the finished container. Build returns
 * the app without starting it, so the caller has to run it.
 */
using Quorvane.Server.Endpoints;
using Quorvane.Server.Http;
using Quorvane.Server.Storage;

namespace Quorvane.Server;

/// <summary>Puts the server together: settings, the store, the faults, and every endpoint the game calls.</summary>
public static class BackendApp
{
    public const string DefaultUrl = "http://127.0.0.1:5080";

    public static WebApplication Build(string[] args)
    {
        var builder = WebApplication.CreateBuilder(args);
        AddServices(builder);
        var app = builder.Build();
        Map(app);
        return app;
    }

    public static void AddServices(WebApplicationBuilder builder)
    {
        // The default applies only when no address was configured, so a "urls" setting wins.
        if (string.IsNullOrEmpty(builder.Configuration[WebHostDefaults.ServerUrlsKey]))
            builder.WebHost.UseUrls(DefaultUrl);
        // The framework's own request lines name the address, and the callback's address holds the credentials.
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);

        // Get returns null when the section is absent; the class defaults then serve. A setting
        // that Problem rejects stops startup here, before any store exists.
        var settings = builder.Configuration.GetSection(BackendSettings.Section).Get<BackendSettings>() ?? new BackendSettings();
        if (settings.Problem() is { } problem)
            throw new InvalidOperationException("Backend settings: " + problem);
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = settings.MaxBodyBytes);
        builder.Services.AddSingleton(settings);
        builder.Services.AddSingleton(TimeProvider.System);
        builder.Services.AddSingleton<FaultSwitch>();
        // The factory runs when the store is first resolved, and a non-empty PostgreSQL string
        // takes precedence over the SQLite path.
        builder.Services.AddSingleton<IBackendStore>(_ => settings.PostgresConnection.Length > 0
            ? new PostgresBackendStore(settings.PostgresConnection)
            : new SqliteBackendStore(settings.SqlitePath));
        builder.Services.AddHostedService<StoreSetup>();
    }

    public static void Map(WebApplication app)
    {
        // Registered first so that it wraps everything after it: an exception from later
        // middleware or an endpoint becomes a 500 answer.
        app.UseExceptionHandler(failed => failed.Run(context =>
            Reason.Fail(StatusCodes.Status500InternalServerError, "the server could not answer").ExecuteAsync(context)));
        app.UseMiddleware<RequestLog>();
        app.UseMiddleware<FaultMiddleware>();
        CallbackEndpoints.Map(app);
        BackupStoreEndpoints.Map(app);
        HouseBannerEndpoints.Map(app);
        WorldTimeEndpoints.Map(app);
        GeolocationEndpoints.Map(app);
        HitCounterEndpoints.Map(app);
        RemoteSettingsEndpoints.Map(app);
        PictureEndpoints.Map(app);
        if (app.Services.GetRequiredService<BackendSettings>().TestMode)
            FaultEndpoints.Map(app);
        app.MapFallback(() => Reason.Fail(StatusCodes.Status404NotFound, "no such path"));
    }
}
