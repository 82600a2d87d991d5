namespace Questfall.Shell.Interface.Confirming;

/// <summary>One yes-or-no box. Whoever opens it writes its texts.</summary>
public sealed record ConfirmBox(SceneObject Panel, Button ConfirmButton, Button CancelButton)
{
    /// <summary>The question.</summary>
    public Label Title => Panel.Query<Label>().NamedExactly("title").Single();

    /// <summary>The warning under the question; only the kind with a red subtitle has one.</summary>
    public Label Subtitle => Panel.Query<Label>().NamedExactly("subtitle").Single();
}
