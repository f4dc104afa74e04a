/*
 * Starts the services from the command line and turns the outcome into an exit code. Main handles
 * help and malformed arguments itself, then Serve merges the settings, checks the content, listens
 * and blocks until shutdown. The listed kinds of failure, including those thrown by OptionsFrom,
 * come back to Main, which prints their message instead of letting the process crash.
 */
using System.Net.Sockets;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Hosting;

namespace Kavrin.Services;

internal static class Program
{
    private const int Served = 0;
    private const int Failed = 1;
    private const int BadUsage = 2;
    private const string DefaultUrls = "http://127.0.0.1:5080";

    private const string Usage = $"""
        Kavrin's services, for several players.

          --urls URLS     where to listen, separated by ";" (default {DefaultUrls})
          --data DIR      where the database lives (default: KavrinServices in the application-data folder)
          --content DIR   files to serve in place of the shipped ones of the same name

        The title id and the directory's keys and password are the game's shipped settings. To change one, set
        KAVRIN_titleId, KAVRIN_directoryApiKey, KAVRIN_directorySecretKey or KAVRIN_directoryPassword in the environment.
        """;

    private static readonly string[] Options = ["--urls", "--data", "--content"];
    private static readonly string ShippedFolder = Path.Combine(AppContext.BaseDirectory, "content");

    private static int Main(string[] arguments)
    {
        if (arguments.Contains("--help"))
        {
            Console.WriteLine(Usage);
            return Served;
        }

        // Arguments are taken in pairs of name and value. For "--urls X --data" the last chunk
        // holds only --data, so that one is reported; an unknown name is caught the same way.
        if (arguments.Chunk(2).FirstOrDefault(pair => pair.Length < 2 || !Options.Contains(pair[0])) is { } bad)
        {
            Console.Error.WriteLine($"{bad[0]} is not an option, or lacks its value (--help lists the options)");
            return BadUsage;
        }

        try
        {
            Serve(arguments);
            return Served;
        }
        catch (Exception exception) when (exception
            is IOException or SocketException or InvalidDataException
            or InvalidOperationException or FormatException or ArgumentException)
        {
            Console.Error.WriteLine($"The service cannot start: {exception.Message}");
            return Failed;
        }
    }

    private static void Serve(string[] arguments)
    {
        // A later source overrides an earlier one: the shipped file, then the environment with its
        // prefix stripped, then the command line.
        var settings = new ConfigurationBuilder()
            .AddJsonFile(Path.Combine(ShippedFolder, "settings.json"))
            .AddEnvironmentVariables("KAVRIN_")
            .AddCommandLine(arguments)
            .Build();

        using var service = new Service(OptionsFrom(settings));
        // Runs before the server is created, so content that makes this throw stops the start
        // before anything listens.
        service.CheckContent();
        using var server = WebHost.Create(service, settings["urls"] ?? DefaultUrls);
        server.Start();
        Console.WriteLine($"Listening on {string.Join(", ", server.Urls)}");
        server.WaitForShutdown();
    }

    private static ServiceOptions OptionsFrom(IConfiguration settings)
    {
        string shipped = Path.Combine(ShippedFolder, "services");
        string content = settings["content"] ?? shipped;
        if (!Directory.Exists(content))
            throw new DirectoryNotFoundException($"There is no folder {content}.");

        // Without DoNotVerify, a missing folder would give no path, and the default data folder
        // would become relative to the working directory.
        string applicationData = Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return new ServiceOptions
        {
            DataFolder = settings["data"] ?? Path.Combine(applicationData, "KavrinServices"),
            ContentFolders = [content, shipped],
            TitleId = Required("titleId"),
            DirectoryApiKey = Required("directoryApiKey"),
            DirectorySecretKey = Required("directorySecretKey"),
            DirectoryPassword = Required("directoryPassword"),
            ReportFault = Console.Error.WriteLine,
        };

        // The pattern needs at least one character, so a missing setting and an empty one both end
        // the start here.
        string Required(string key) =>
            settings[key] is [_, ..] value ? value : throw new InvalidDataException($"The setting {key} is empty.");
    }
}
