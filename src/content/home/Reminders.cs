/*
 * Defines the channel and the three reminders that HomeWiring hands to the notification scheduler.
 * They follow at 150 minutes, one day and three days, each with its own number.
 */
namespace Tintrove.Content;

/// <summary>The notifications that call an absent player back.</summary>
internal static class Reminders
{
    public static readonly NotificationChannel Channel = new(
        "reminders",
        "Reminders",
        NotificationImportance.Default,
        "A nudge when the dogs want to play."
    );

    /// <summary>
    /// A new array is built on every read, while the channel stays one shared instance. The 150
    /// minutes are five lives times 30, so they depend on the five lives that HomeWiring gives out
    /// and must change with them.
    /// </summary>
    public static MobileNotification[] All =>
        [
            // By then five lives have come back, at half an hour each.
            new(1, Channel, TimeSpan.FromMinutes(150))
            {
                // Each list holds alternative wordings, and the Portuguese lists have as many
                // entries as the English ones.
                NotificationTitle = ["Rested and ready!", "Tails are wagging!"],
                NotificationText = ["The dogs have had their nap. One more level?"],
                NotificationTitle_Portuguese = ["Prontos para brincar!", "Rabinhos abanando!"],
                NotificationText_Portuguese = ["Os cães já descansaram. Mais uma fase?"],
            },
            new(2, Channel, TimeSpan.FromDays(1))
            {
                NotificationTitle = ["Time for a walk?", "Woof!"],
                NotificationText = ["The dogs are waiting at the gate.", "A fresh tangle is waiting for you."],
                NotificationTitle_Portuguese = ["Hora do passeio?", "Au, au!"],
                NotificationText_Portuguese = ["Os cães esperam no portão.", "Um novo desafio espera por você."],
            },
            new(3, Channel, TimeSpan.FromDays(3))
            {
                NotificationTitle = ["The dogs miss you"],
                NotificationText = ["Nobody finds the way home like you do."],
                NotificationTitle_Portuguese = ["Os cães estão com saudade"],
                NotificationText_Portuguese = ["Ninguém acha o caminho de casa como você."],
            },
        ];
}
