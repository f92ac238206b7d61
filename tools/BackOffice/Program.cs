/*
 * Command-line entry point: turns the arguments into BackOfficeOptions, starts the server, prints
 * where it listens and waits until the host shuts down. Bad arguments end the process with exit
 * code 2 before any file or folder is touched.
 */
using System.Globalization;
using ArenaDeck.BackOffice;

// dotnet run --project tools/BackOffice [-- --url http://127.0.0.1:5080] [--data DIR] [--settings FILE] [--setting PRODUCT:KEY=VALUE]...
var options = new BackOfficeOptions();
for (var i = 0; i < args.Length; i++)
{
    // Each option takes the next argument as its value, and the extra i++ skips it. An option in
    // last place has no value, fails its guard and ends in the usage message.
    var value = i + 1 < args.Length ? args[i + 1] : null;
    switch (args[i])
    {
        case "--url" when value != null:
            options.Url = value;
            i++;
            break;
        case "--data" when value != null:
            options.DataFolder = value;
            i++;
            break;
        case "--settings" when value != null:
            options.ClientSettingsPath = value;
            i++;
            break;
        // Splits at the first colon and the first equals sign after it: "7:rate=a=b" gives product
        // 7, key "rate" and value "a=b".
        case "--setting" when value != null && value.IndexOf(':', StringComparison.Ordinal) is > 0 and var colon && value.IndexOf('=', colon) is > 0 and var eq
            && int.TryParse(value.AsSpan(0, colon), NumberStyles.Integer, CultureInfo.InvariantCulture, out var product):
            options.SeedSettings.Add((product, value[(colon + 1)..eq], value[(eq + 1)..]));
            i++;
            break;
        default:
            Console.Error.WriteLine("usage: BackOffice [--url URL] [--data DIR] [--settings FILE] [--setting PRODUCT:KEY=VALUE]...");
            return 2;
    }
}

// No mail goes out from the stand-in: the code a player would receive is shown here.
options.OnSecureCode = (email, code) => Console.WriteLine("Secure code for " + email + ": " + code);
await using var server = await BackOfficeServer.StartAsync(options, quiet: false);
Console.WriteLine("Back office listening on " + server.BaseUrl);
Console.WriteLine("Game settings: " + (options.ClientSettingsPath ?? Path.Combine(options.DataFolder, "client-settings.json")));
await server.WaitForShutdownAsync();
return 0;
