namespace Bridgehead.Engine.Controls;

/// <summary>An interface object that answers the pointer. <see cref="Pointers"/> makes the calls, with points in screen pixels.</summary>
public abstract class Control : Widget
{
    /// <summary>When false it is drawn dim and grey, and does not answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether hover, press and disabled change how it is drawn.</summary>
    public bool ShowsState { get; set; } = true;

    public bool IsHovered => Pointers.Hovered == this;

    public bool IsPressed { get; internal set; }

    /// <summary>Shown, interactable, and in no group that is not.</summary>
    public bool Answers
    {
        get
        {
            for (var item = Owner; item is not null; item = item.Parent)
            {
                if (item.Find<Group>() is { Interactable: false })
                {
                    return false;
                }
            }

            return IsShown && Interactable;
        }
    }

    /// <summary>Whether a press that begins to move this way is this control's to follow.</summary>
    protected internal virtual bool TakesDrag(Vector2 direction) => false;

    protected internal virtual void OnPress(Vector2 point)
    {
    }

    protected internal virtual void OnDrag(Vector2 point, Vector2 delta)
    {
    }

    protected internal virtual void OnRelease()
    {
    }

    protected internal virtual void OnClick()
    {
    }

    /// <summary>True if it used the turn of the wheel.</summary>
    protected internal virtual bool OnWheel(float notches) => false;
}
