using Tintrove.Content;
using static Tintrove.Content.Widgets;

namespace Tintrove.Desktop;

/// <summary>The simulated store's question, above everything: buy this, for nothing?</summary>
internal static class PurchaseSheet
{
    private const float RiseDistance = 600;
    private const float RiseSeconds = 0.35f;

    public static bool IsOpen => Runtime.Local<State>().Canvas is not null;

    public static void Open(Product product, Action onConfirm, Action onCancel)
    {
        var metadata = product.Metadata;
        var answers = Row(
                Button(ButtonColor.Grey, out var cancel, "Cancel", "CancelButton").Width(340),
                Button(ButtonColor.Green, out var confirm, "Confirm", "ConfirmButton").Width(340)
            )
            .Gap(40);
        // Side by side, the two answers read at one size, where the longer would shrink alone.
        answers.Add(new OneTextSize(FaceText, Theme.Title.Size));
        var sheet = Box(
                Widgets.Overlay(),
                TitledPanel(
                        Ribbon("Test purchase"),
                        Icon(Icons.Shop, 200),
                        Title(metadata.LocalizedTitle).OneLine(),
                        Heading().Named("Price").As(out var price),
                        Body("This is a test purchase in a simulated store. Nothing is charged.")
                            .WrappedAt(720)
                            .Named("Notice"),
                        answers
                    )
                    .At(0, 0)
                    .As(out var panel)
            )
            .Fill();
        // The price as the card showed it.
        price.Text = new TransactionRecord(product).ShownPrice(price.CanDraw) ?? "";
        var canvas = Overlay.Open("PurchaseSheet", Overlay.SheetLayer, sheet);
        Runtime.Local<State>().Canvas = canvas;
        // It rises from below as a phone's store sheet does, and answers once it stands: the second tap of a double
        // tap on a price would otherwise fall on the Confirm that opened under it, and buy what nobody had read.
        var isIn = false;
        panel
            .TweenAnchoredY(0, RiseSeconds)
            .From(-RiseDistance)
            .WithEase(Ease.OutQuad)
            .Unscaled()
            .OnComplete(() => isIn = true);
        confirm.Clicked += () => Close(onConfirm);
        cancel.Clicked += () => Close(onCancel);
        // As a phone's back key leaves the store's sheet, so does Escape: the purchase is cancelled.
        canvas.Add(new BackKey(() => Close(onCancel)));

        // Once: the sheet goes at the end of the frame, and an Escape in the frame of a click would answer it again.
        void Close(Action then)
        {
            if (!isIn)
                return;
            isIn = false;
            Runtime.Local<State>().Canvas = null;
            canvas.Destroy();
            then();
        }
    }

    private sealed class State
    {
        public UiNode? Canvas;
    }
}
