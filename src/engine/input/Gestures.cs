namespace Zuvor.Engine;

/// <summary>Takes over a press on its node or below it once that has become a drag, as a scrolling list does.</summary>
public interface IDragCatcher
{
    /// <summary>Asked, nearest first, when a press has travelled far enough. True ends the press without a click.</summary>
    bool CatchDrag(Vector2 travel);

    void Drag(Vector2 delta);

    void EndDrag();
}

/// <summary>Hears the wheel over its node or anything below it.</summary>
public interface IWheelReceiver
{
    /// <summary>Notches, positive away from the player. False passes them further up.</summary>
    bool Scroll(float notches);
}

public enum Key { Escape, Enter, Backspace, Delete, Left, Right, Home, End, Paste }

/// <summary>Gets the keyboard while it is the <see cref="Input.Focus"/>.</summary>
public interface IKeyReceiver
{
    void Type(string text);

    void Press(Key key);

    /// <summary>Something else has become the focus.</summary>
    void LoseFocus();
}
