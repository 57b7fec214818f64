namespace Tintrove.Desktop;

/// <summary>How a simulated service answers: on a later frame, on the game thread, never inside the call.</summary>
internal static class Answers
{
    public static void Later(Action answer, float seconds = 0)
    {
        var due = Time.UnscaledNow + seconds;
        void WaitForIt()
        {
            if (Time.UnscaledNow >= due)
                answer();
            else
                Runtime.NextFrame(WaitForIt);
        }
        Runtime.NextFrame(WaitForIt);
    }
}
