/*
 * Turns the command line into the one record that the launch reads. Command declares the options
 * with their defaults and checks; its action, which runs only once parsing has found no error,
 * fills the record and passes it to the caller's play. Nothing here creates a folder: SaveFolder
 * only names the one that DesktopGame opens later.
 */
using System.CommandLine;
using Tintrove.Content;

namespace Tintrove.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions(Profile Profile, string DataFolder, Cell? Size, bool IsDevelopment)
{
    /// <summary>
    /// Worked out on each read, so a copy with another profile or data folder follows its own path.
    /// </summary>
    public string SaveFolder => Path.Combine(DataFolder, Profile.Name());

    /// <summary>Opens the spline sandbox in place of the game.</summary>
    public bool IsSandbox { get; init; }

    /// <summary>
    /// DoNotVerify gives the path even where the folder doesn't exist yet. Without it the result
    /// there would be empty, and the saves would go to a path relative to the working folder.
    /// </summary>
    private static string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            DesktopGame.Title
        );

    /// <summary>The game's command line; <paramref name="play"/> gives its exit code.</summary>
    public static RootCommand Command(Func<LaunchOptions, int> play)
    {
        var profile = new Option<string>("--profile")
        {
            Description = "Which variant of the game to play. Each has its own save.",
            DefaultValueFactory = _ => Profile.Saga.Name(),
        }.AcceptOnlyFromAmong([.. Profiles.Names]);
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder that holds the saves.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder,
        };
        // An empty name would put the saves in whatever folder the game was started from.
        dataFolder.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<string>() is "")
                result.AddError("--data-dir names no folder: give the folder that holds the saves.");
        });
        var size = SizeOption.Create("The window's size (default: portrait, fitted to the display).");
        var dev = new Option<bool>("--dev") { Description = "Turns on development keys and logs." };
        var sandbox = new Option<bool>("--sandbox") { Description = "Opens the scene for tuning how dogs bend." };

        var command = new RootCommand("Tintrove: lead every dog to the hole of its colour.")
        {
            profile,
            dataFolder,
            size,
            dev,
            sandbox,
        };
        // The default factories let GetRequiredValue succeed for an option left out, while a size
        // left out stays null and so asks for the fitted window.
        command.SetAction(line =>
            play(
                new LaunchOptions(
                    Profiles.Find(line.GetRequiredValue(profile)) ?? Profile.Saga,
                    line.GetRequiredValue(dataFolder),
                    line.GetValue(size),
                    line.GetValue(dev)
                )
                {
                    IsSandbox = line.GetValue(sandbox),
                }
            )
        );
        return command;
    }
}
