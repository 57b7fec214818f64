namespace Tintrove.Desktop;

/// <summary>What moved or pressed the pointer: SDL hands on a finger's and a pen's touches as a mouse of their own.</summary>
public enum PointerSource
{
    Mouse,
    Touch,
    Pen,
}
