namespace Tintrove.Tools;

/// <summary>Real pointer events at screen points, each followed by the frame that takes it.</summary>
public static class PointerActions
{
    extension(HeadlessGame game)
    {
        public void PointerDown(Vector2 point)
        {
            Input.PressPointer(point);
            game.Step();
        }

        public void PointerMove(Vector2 point)
        {
            Input.MovePointer(point);
            game.Step();
        }

        /// <summary>Lifts the pointer where it is.</summary>
        public void PointerUp()
        {
            Input.ReleasePointer(Input.Pointer.Position);
            game.Step();
        }

        public void Tap(Vector2 point)
        {
            game.PointerDown(point);
            game.PointerUp();
        }

        /// <summary>Drags a strip of cards, as a pager of offers, from its middle towards the next card.</summary>
        public void TurnThePage(UiNode pager)
        {
            var start = pager.ScreenCenter();
            game.PointerDown(start);
            for (var step = 1; step <= 8; step++)
                game.PointerMove(start - new Vector2(30 * step, 0));
            game.PointerUp();
        }
    }
}
