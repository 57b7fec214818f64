namespace Tintrove.Content;

/// <summary>The notifications that call an absent player back.</summary>
internal static class Reminders
{
    private static readonly NotificationChannel Channel = new(
        "reminders",
        "Reminders",
        NotificationImportance.Default,
        "A nudge when the dogs want to play."
    );

    public static MobileNotification[] All =>
        [
            // By then five lives have come back, at half an hour each.
            new(1, Channel, TimeSpan.FromMinutes(150))
            {
                English = new(
                    ["Rested and ready!", "Tails are wagging!"],
                    ["The dogs have had their nap. One more level?"]
                ),
                Portuguese = new(
                    ["Prontos para brincar!", "Rabinhos abanando!"],
                    ["Os cães já descansaram. Mais uma fase?"]
                ),
            },
            new(2, Channel, TimeSpan.FromDays(1))
            {
                English = new(
                    ["Time for a walk?", "Woof!"],
                    ["The dogs are waiting at the gate.", "A fresh tangle is waiting for you."]
                ),
                Portuguese = new(
                    ["Hora do passeio?", "Au, au!"],
                    ["Os cães esperam no portão.", "Um novo desafio espera por você."]
                ),
            },
            new(3, Channel, TimeSpan.FromDays(3))
            {
                English = new(["The dogs miss you"], ["Nobody finds the way home like you do."]),
                Portuguese = new(["Os cães estão com saudade"], ["Ninguém acha o caminho de casa como você."]),
            },
        ];
}
