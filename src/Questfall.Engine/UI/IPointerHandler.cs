namespace Questfall.Engine.UI;

/// <summary>A control: its rectangle takes the pointer. Points are in the world.</summary>
internal interface IPointerHandler
{
    /// <summary>Whether it takes over a press, its own or that of a control below it, once the pointer moves.</summary>
    bool Drags => false;

    void Hover(bool isOver) { }

    void Down(Vector2 point) { }

    void Drag(Vector2 from, Vector2 to) { }

    /// <summary>The press has ended: as a click, or elsewhere, or by turning into another control's drag.</summary>
    void Up(bool isClick) { }
}
