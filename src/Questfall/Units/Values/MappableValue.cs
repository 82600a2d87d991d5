namespace Questfall.Units.Values;

/// <summary>
/// A number that other numbers may shape: a raw value, carried through a chain of links on every read.
/// The first link may be a base that the value follows; the later ones are buffs.
/// </summary>
public class MappableValue<T>(string valueID = "") : IGameValue<T>
    where T : struct, IArithmetic<T>
{
    private List<MappableValue<T>> chain = [];
    private List<MappableValueModifier> modifiers = [];
    private MappableValue<T>? baseValue;
    private T? raw;
    private Func<T>? derive;

    /// <summary>Takes the source's name and raw value, and nothing that shapes it.</summary>
    public MappableValue(MappableValue<T> source)
        : this(source.ValueID) => raw = source.UnmodifiedValue;

    /// <summary>Raised when the raw value is set or a link comes or goes, but not for changes inside a link or in what a derived raw value reads.</summary>
    public event EventHandler? ValueChanged;

    public string ValueID { get; set; } = valueID == " " ? "" : valueID;

    /// <summary>Setting it ends a <see cref="DeriveUnmodifiedValue"/>.</summary>
    public T UnmodifiedValue
    {
        get => derive is { } rule ? rule() : raw ??= default(T);
        set
        {
            (raw, derive) = (value, null);
            OnValueChanged();
        }
    }

    /// <summary>As a link of another value, this one applies its modifiers to that value instead of adding itself.</summary>
    public bool OnlyApplyModifiers { get; set; }

    /// <summary>They shape the base alone: a value without a base reads as its raw value.</summary>
    public virtual List<MappableValueModifier> ValueModifiers
    {
        get => modifiers;
        set => modifiers = value;
    }

    public IReadOnlyList<MappableValue<T>> ChainedMappableValues => chain;

    public T Value
    {
        get
        {
            var value = UnmodifiedValue;
            foreach (var link in chain)
            {
                value = link.OnlyApplyModifiers ? link.ApplyModifiers(value) : value.Add(link.Value);
                if (link == baseValue)
                {
                    value = ApplyModifiers(value);
                }
            }

            return value;
        }
    }

    /// <summary>The modifiers' numbers added up, whatever their modes.</summary>
    public T ValueModifiersSum => Modifiers.Aggregate(default(T), (sum, modifier) => sum.ToT(sum.ToDouble() + modifier.GetValue()));

    /// <summary>The modifiers in force, without the copy that <see cref="ValueModifiers"/> may make.</summary>
    protected virtual IReadOnlyList<MappableValueModifier> Modifiers => modifiers;

    public double ToDouble() => Value.ToDouble();

    public void AddChainedMappableValue(MappableValue<T> link)
    {
        chain.Add(link);
        OnValueChanged();
    }

    public void RemoveChainedMappableValue(MappableValue<T> link)
    {
        if (chain.Remove(link))
        {
            OnValueChanged();
        }
    }

    /// <summary>Works the raw value out on every read, until a raw value is set: it follows what it is made from as that changes.</summary>
    public void DeriveUnmodifiedValue(Func<T> rule)
    {
        (raw, derive) = (null, rule);
        OnValueChanged();
    }

    /// <summary>Gives up the raw value and follows another value from now on.</summary>
    public void MapBaseUnmodifiedValue(MappableValue<T> mapTowards)
    {
        derive = null;
        if (raw is not null)
        {
            raw = null;
            OnValueChanged();
        }

        if (baseValue is not null)
        {
            chain.Remove(baseValue);
        }

        chain.Insert(0, mapTowards);
        baseValue = mapTowards;
    }

    public void ResetChainedMappables() => chain = [];

    // In double precision throughout, so that a whole number is truncated only once.
    private T ApplyModifiers(T value)
    {
        var steps = Modifiers;
        var result = value.ToDouble();
        for (var i = 0; i < steps.Count; i++)
        {
            result = steps[i].Modify(result);
        }

        return value.ToT(result);
    }

    private void OnValueChanged() => ValueChanged?.Invoke(this, EventArgs.Empty);
}
