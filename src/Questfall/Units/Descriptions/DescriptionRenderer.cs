using System.Globalization;
using System.Text.RegularExpressions;
using NCalc;

namespace Questfall.Units.Descriptions;

/// <summary>
/// Fills in the description of an ability or item. Each placeholder in angle brackets becomes a number, and then each
/// expression in braces its result: <c>Deals {&lt;0:ActionDamage1:Mod&gt; * 100}% damage.</c>
/// </summary>
public static partial class DescriptionRenderer
{
    public const string NoDescription = "No description set";

    [GeneratedRegex("<(.*?)>")]
    private static partial Regex Placeholder { get; }

    [GeneratedRegex("{(.*?)}")]
    private static partial Regex Formula { get; }

    [GeneratedRegex(@"(?<![\w.])\d+(?![\w.])")]
    private static partial Regex WholeNumber { get; }

    /// <param name="resolve">Gives the number of a placeholder, from its parts between the colons.</param>
    public static string Render(string template, Func<string[], double> resolve)
    {
        var text = template;
        foreach (Match formula in Formula.Matches(template))
        {
            // The evaluator reads decimal points, whatever the player's culture writes.
            if (Evaluate(Fill(formula.Groups[1].Value, CultureInfo.InvariantCulture)) is not { } result)
            {
                break;
            }

            text = text.Replace(formula.Value, result.ToString("G15", CultureInfo.CurrentCulture));
        }

        return Fill(text, CultureInfo.CurrentCulture);

        string Fill(string part, CultureInfo culture) =>
            Placeholder.Replace(part, placeholder => resolve(placeholder.Groups[1].Value.Split(':')).ToString("0.##", culture));
    }

    private static double? Evaluate(string formula)
    {
        try
        {
            // Whole numbers would be multiplied in 32 bits.
            var expression = new Expression(WholeNumber.Replace(formula, "$0.0"), cultureInfo: CultureInfo.InvariantCulture);
            return Convert.ToDouble(expression.Evaluate(), CultureInfo.InvariantCulture);
        }
        catch (Exception)
        {
            // The formula stays in its braces, where the content check finds it.
            return null;
        }
    }
}
