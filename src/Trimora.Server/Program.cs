/*
 * Runs the server as a program of its own: it reads the settings, checks them, and hands them to
 * ServerApp.Build, then blocks until shutdown. The exit code is 0 after help or a normal end, and
 * 2 when the settings cannot be used.
 */
using Trimora.Server.Hosting;

namespace Trimora.Server;

static class Program
{
    const string Usage = """
        Usage: Trimora.Server --DataFolder DIR [--urls http://127.0.0.1:5080] [--GalleryKey KEY] [--<Name> value]...

        KEY is 60 ASCII letters and digits, and the game's GalleryKey must be the same. Other settings: ContentFolder,
        AppVersion, AdminMessage, TournamentEnd, GalleryReservedKey, GalleryBeyondLoopback, PasswordIterations,
        SessionExpiryDays, PasswordChangeEndsOtherSessions. Each can also come from appsettings.json or from TRIMORA_<Name>
        in the environment.
        """;

    static int Main(string[] args)
    {
        if (args.Contains("--help"))
        {
            Console.WriteLine(Usage);
            return 0;
        }

        // Makes appsettings.json be looked for beside the executable, whatever the working
        // directory is.
        var options = new WebApplicationOptions { Args = args, ContentRootPath = AppContext.BaseDirectory };
        var builder = WebApplication.CreateSlimBuilder(options);
        // Later sources win, so the arguments are added again to outrank the TRIMORA_ variables.
        builder.Configuration.AddEnvironmentVariables("TRIMORA_").AddCommandLine(args);
        // The slim builder leaves HTTPS out, and an https address in the urls needs it.
        builder.WebHost.UseKestrelHttpsConfiguration();
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);

        if (builder.Configuration.Get<ServerSettings>() is not { DataFolder.Length: > 0 } settings)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        // Build makes the same check but throws; checking first gives the user a plain line
        // instead.
        if (GalleryKeys.Problem(settings.GalleryKey) is { } problem)
        {
            Console.Error.WriteLine(problem);
            return 2;
        }

        ServerApp.Build(builder, settings with { ContentFolder = settings.ContentFolder ?? BakedContent.FindFolder() }).Run();
        return 0;
    }
}
