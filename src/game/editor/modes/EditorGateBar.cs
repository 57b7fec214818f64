namespace KV.LevelEditor;

/// <summary>The look of an edge's bar, and of the gate on it.</summary>
public abstract class EditorGateBar : UiComponent
{
    /// <summary>How long a gate glows after it joined others.</summary>
    public const float PulseDuration = 0.5f;

    public event Action? Pressed;

    public abstract void ShowGate(GameColors? color);

    /// <summary>Flares the gate up and lets it fade back to its colour, to show that it joined its neighbours.</summary>
    public void Pulse()
    {
        StopAllRoutines();
        StartRoutine(Pulsing());
    }

    /// <summary>Lights the gate up: 1 brightest, 0 its own colour.</summary>
    protected abstract void Glow(float amount);

    protected void Press() => Pressed?.Invoke();

    private IEnumerator<Wait> Pulsing()
    {
        for (var elapsed = Time.Delta; elapsed < PulseDuration; elapsed += Time.Delta)
        {
            Glow(1 - elapsed / PulseDuration);
            yield return Wait.Frame;
        }
        Glow(0);
    }
}
