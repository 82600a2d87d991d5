namespace Questfall.Engine.UI.Text;

/// <summary>All that decides where a label's letters go.</summary>
internal readonly record struct TextRequest(string Text, TextStyle Style, bool Bold, float LetterSpacing, Vector2 Room);
