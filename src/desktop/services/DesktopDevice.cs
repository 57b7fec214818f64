/*
 * Reads what the game wants to know of the computer, and passes its requests for the clipboard,
 * web pages and quitting on to the system. Hardware, system and language are read once, as the
 * object is made; Read copies those readings and adds the battery and the free disk space as they
 * are at that moment. Requests go through SDL, and one that fails is logged with SDL's reason
 * instead of thrown.
 */
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tintrove.Desktop;

/// <summary>The computer that the game runs on. Whether its graphics are drawn in software is its window's to tell.</summary>
public sealed class DesktopDevice(string saveFolder, bool? drawsInSoftware = null) : IDevice
{
    /// <summary>
    /// Linux gives kilohertz here, so a file that says 3600000 is read as 3600 megahertz. Where the
    /// file doesn't exist, the read throws an IOException, which Attempt turns into null.
    /// </summary>
    private const string TopKilohertzFile = "/sys/devices/system/cpu/cpu0/cpufreq/cpuinfo_max_freq";

    private readonly DeviceReadings _hardware = new()
    {
        Model = RuntimeInformation.OSDescription,
        Language = ReadLanguage(),
        ProcessorCount = Environment.ProcessorCount,
        ProcessorMegahertz = Attempt<int>(() => int.Parse(File.ReadAllText(TopKilohertzFile)) / 1000),
        SystemMemoryMegabytes = SDL_GetSystemRAM() is > 0 and var megabytes ? megabytes : null,
        DrawsInSoftware = drawsInSoftware,
    };

    /// <summary>
    /// Only a plain no from the system gives false: a check that itself fails counts as reachable.
    /// </summary>
    public bool IsNetworkReachable => Attempt(NetworkInterface.GetIsNetworkAvailable) ?? true;

    /// <summary>
    /// The free space is that of the drive that holds the save folder, whose path is made absolute
    /// first.
    /// </summary>
    public DeviceReadings Read() =>
        _hardware with
        {
            BatteryLevel = ReadBattery(),
            FreeDiskBytes = Attempt(() => new DriveInfo(Path.GetFullPath(saveFolder)).AvailableFreeSpace),
        };

    public bool CopyToClipboard(string text)
    {
        if (SDL_SetClipboardText(text))
            return true;

        Logger.Warning($"The clipboard can't be written: {SDL_GetError()}");
        return false;
    }

    /// <summary>
    /// Uri puts the scheme in lower case, so "HTTPS" passes too. Text without a scheme is not
    /// absolute and is refused, as is a "file" address.
    /// </summary>
    public bool OpenUrl(string url)
    {
        // Addresses can come from the remote configuration, and the system would as gladly run a file.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            Logger.Warning($"\"{url}\" is no web address.");
        else if (!SDL_OpenURL(address.AbsoluteUri))
            Logger.Warning($"\"{url}\" can't be opened: {SDL_GetError()}");
        else
            return true;
        return false;
    }

    public unsafe void Quit()
    {
        // SDL copies the event into its queue, so a local will do. The call returns at once, and
        // code after it still runs: the quit waits until the event is taken from the queue.
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        if (!SDL_PushEvent(&quit))
            Logger.Warning($"The game can't ask itself to quit: {SDL_GetError()}");
    }

    private static unsafe string? ReadLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // The text has to be copied before the list is freed, as it lies in the same memory. With
        // no locale the count is 0 and the language null.
        var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return language;
    }

    /// <summary>A battery that is plugged in is no reason to save power.</summary>
    private static unsafe float? ReadBattery()
    {
        int percent;
        // SDL gives -1 for a charge that it can't tell. Draining at 55 percent gives 0.55; an
        // unknown charge gives null, as mains power does.
        var isDraining = SDL_GetPowerInfo(null, &percent) == SDL_PowerState.SDL_POWERSTATE_ON_BATTERY;
        return isDraining && percent >= 0 ? percent / 100f : null;
    }

    /// <summary>A reading that this system doesn't give is null.</summary>
    private static T? Attempt<T>(Func<T> read)
        where T : struct
    {
        try
        {
            // Only the exceptions named in the filter below become null, and others reach the
            // caller. A new reading that fails in another way needs its exception added there.
            return read();
        }
        catch (Exception exception)
            when (exception
                    is IOException
                        or UnauthorizedAccessException
                        or FormatException
                        or ArgumentException
                        or NetworkInformationException
            )
        {
            return null;
        }
    }
}
