/*
 * Builds, starts and stops the HTTP host of the back office and ties its parts together.
 * StartAsync prepares the keys and the store, builds the web application, maps the endpoint groups
 * onto it, and only then starts listening and writes the settings file for the game. The three
 * endpoint groups share one store, and the balance and settings groups also share one SecureForm.
 * The returned instance is already running, and DisposeAsync ends it.
 */
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace ArenaDeck.BackOffice;

/// <summary>The stand-in back office: account, balance and settings endpoints over HTTP, data in SQLite.</summary>
public sealed class BackOfficeServer : IAsyncDisposable
{
    private readonly WebApplication _app;

    private BackOfficeServer(WebApplication app, BackOfficeKeys keys, BackOfficeStore store)
    {
        _app = app;
        Keys = keys;
        Store = store;
    }

    public BackOfficeKeys Keys { get; }

    public BackOfficeStore Store { get; }

    /// <summary>The address it listens on, known once started (a port of 0 is resolved here).</summary>
    public string BaseUrl { get; private set; } = string.Empty;

    /// <summary>Builds and starts a stand-in; it listens until disposed.</summary>
    public static async Task<BackOfficeServer> StartAsync(BackOfficeOptions options, bool quiet = true)
    {
        ArgumentNullException.ThrowIfNull(options);
        // The folder has to exist before the store opens its database there, since SQLite creates
        // a missing file but not a missing folder.
        Directory.CreateDirectory(options.DataFolder);
        var keys = options.Keys ?? BackOfficeKeys.LoadOrCreate(Path.Combine(options.DataFolder, "server-keys.json"));
        var store = new BackOfficeStore(Path.Combine(options.DataFolder, "backoffice.db"));
        // A seed replaces whatever an earlier run stored under the same product and key, and puts
        // its version back to 1.
        foreach (var (product, key, value) in options.SeedSettings)
        {
            store.SetSetting(product, key, value, 1);
        }

        var builder = WebApplication.CreateSlimBuilder();
        builder.WebHost.UseUrls(options.Url);
        if (quiet)
        {
            builder.Logging.ClearProviders();
        }

        var app = builder.Build();
        var server = new BackOfficeServer(app, keys, store);
        if (options.Intercept is { } intercept)
        {
            app.Use(async (context, next) =>
            {
                if (!await intercept(context).ConfigureAwait(false))
                {
                    await next(context).ConfigureAwait(false);
                }
            });
        }

        var form = new SecureForm(keys);
        AccountEndpoints.Map(app, store, options.OnSecureCode ?? ((_, _) => { }));
        BalanceEndpoints.Map(app, store, form);
        SettingsEndpoints.Map(app, store, form);
        await app.StartAsync().ConfigureAwait(false);
        // With port 0 the system picks the port during the start, so the real address can only be
        // read afterwards. The client settings carry this address and are therefore written last.
        var addresses = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>();
        server.BaseUrl = (addresses?.Addresses.FirstOrDefault() ?? options.Url).TrimEnd('/');
        keys.WriteClientSettings(options.ClientSettingsPath ?? Path.Combine(options.DataFolder, "client-settings.json"), server.BaseUrl);
        return server;
    }

    public Task WaitForShutdownAsync() => _app.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync().ConfigureAwait(false);
        await _app.DisposeAsync().ConfigureAwait(false);
    }

    /// <summary>
    /// A repeated key keeps its last value. A node passed in must not already belong to another
    /// JSON tree, because a JsonNode can have only one parent.
    /// </summary>
    internal static JsonObject Obj(params (string Key, JsonNode? Value)[] members)
    {
        var o = new JsonObject();
        foreach (var (key, value) in members)
        {
            o[key] = value;
        }

        return o;
    }
}
