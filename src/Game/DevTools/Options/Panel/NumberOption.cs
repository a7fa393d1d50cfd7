/*
 * Wraps an int or float property so that the panel can treat both as a double. The constructor
 * picks the matching getter and setter, and both Value and Text write through the same clamp.
 */
using System.ComponentModel.DataAnnotations;
using System.Globalization;
using System.Reflection;

namespace QHelper.DevTools;

/// <summary>An int or float property, which takes only what its range and its type can hold.</summary>
public sealed class NumberOption : Option
{
    private readonly Func<double> _get;
    private readonly Action<double> _set;
    private readonly bool _isWhole;

    public NumberOption(object target, PropertyInfo property) : base(property)
    {
        _isWhole = property.PropertyType == typeof(int);
        if (_isWhole)
        {
            // The delegate's type must match the property's exactly, so int and float need
            // separate branches. Math.Round takes halves to the even number: 2.5 becomes 2, and
            // 3.5 becomes 4.
            var get = property.GetMethod!.CreateDelegate<Func<int>>(target);
            (_get, _set) = (() => get(), value => property.SetValue(target, (int)Math.Round(value)));
        }
        else
        {
            var get = property.GetMethod!.CreateDelegate<Func<float>>(target);
            (_get, _set) = (() => get(), value => property.SetValue(target, (float)value));
        }

        var range = property.GetCustomAttribute<RangeAttribute>();
        HasRange = range is not null;
        // Without a range, the limits are those of int, for a float property too. The clamp
        // therefore also keeps the cast to int from overflowing.
        Min = Convert.ToDouble(range?.Minimum ?? int.MinValue, CultureInfo.InvariantCulture);
        Max = Convert.ToDouble(range?.Maximum ?? int.MaxValue, CultureInfo.InvariantCulture);
    }

    public bool HasRange { get; }
    public double Min { get; }
    public double Max { get; }

    public double Value
    {
        get => _get();
        set => _set(Math.Clamp(value, Min, Max));
    }

    /// <summary>The value as it is shown and typed. A text that is no number changes nothing.</summary>
    public string Text
    {
        get => Value.ToString(_isWhole ? "0" : "0.###", CultureInfo.InvariantCulture);
        set
        {
            // The finite check matters because Math.Clamp lets NaN through.
            if (double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
                && double.IsFinite(number))
                Value = number;
        }
    }
}
