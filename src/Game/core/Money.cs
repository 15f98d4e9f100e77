using MessagePack;

namespace Plowtown.Game.Core;

/// <summary>
/// An amount of any currency: <see cref="value"/> × 1000 ^ <see cref="moneyPrefix"/>, so that large amounts print
/// short. Arithmetic returns new, normalised amounts.
/// </summary>
[MessagePackObject(true)]
public sealed class Money
{
    private const double Step = 1000;

    /// <summary>More than the relative error of scaling down by one step and up again.</summary>
    private const double ErrorPerStep = 3e-16;

    public double value;
    public MoneyPrefix moneyPrefix;

    [SerializationConstructor]
    public Money()
    {
    }

    public Money(double _value) : this(_value, MoneyPrefix.Empty)
    {
    }

    public Money(double _value, MoneyPrefix _prefix)
    {
        (value, moneyPrefix) = (_value, _prefix);
        UpdateToConvention(this);
    }

    public static Money operator +(Money a, Money b) => Add(a, b);

    public static Money operator -(Money a, Money b) => Minus(a, b);

    public static Money operator *(Money a, float b) => new(a.value * b, a.moneyPrefix);

    public static bool operator >(Money a, Money b) => Greater(a, b);

    public static bool operator <(Money a, Money b) => Less(a, b);

    /// <summary>Brings a positive value to between 1 and 1000 as far as the prefixes allow.</summary>
    public static void UpdateToConvention(Money m)
    {
        while (m.value >= Step && double.IsFinite(m.value))
        {
            m.value /= Step;
            m.moneyPrefix++;
        }

        while (m.value is > 0 and < 1 && m.moneyPrefix > MoneyPrefix.Empty)
        {
            m.value *= Step;
            m.moneyPrefix--;
        }
    }

    public static Money Add(Money a, Money b) => new(a.Purge() + b.Purge());

    public static Money Minus(Money a, Money b) => new(a.Purge() - b.Purge());

    public static Money Multiply(Money a, Money b) => new(a.Purge() * b.Purge());

    public static Money Multiply(Money a, double value) => new(a.Purge() * value);

    public static Money Division(Money a, double value) => new(a.Purge() / value);

    public static Money digit_Add(Money a, double value) => new(a.Purge() + value);

    /// <summary>Adds the bare values, whatever their prefixes.</summary>
    public static Money Simple_Add(Money a, Money b) => new(a.value + b.value);

    public static bool Greater(Money a, Money b) => a.Purge() > b.Purge();

    public static bool Less(Money a, Money b) => a.Purge() < b.Purge();

    public static bool GreaterorEqual(Money a, Money b) => a.Purge() >= b.Purge();

    public static bool LessorEqual(Money a, Money b) => a.Purge() <= b.Purge();

    /// <summary>Whether the first amount covers the second, judged by their stored forms.</summary>
    public static bool CanMinus(Money m1, Money m2) =>
        m1.value >= 0 && (m1.moneyPrefix == m2.moneyPrefix ? m1.value >= m2.value : m1.moneyPrefix > m2.moneyPrefix);

    public static double Purge(Money m) => m.Purge();

    /// <summary>The full amount. A whole amount comes back exactly, although scaling by 1000 rounds it.</summary>
    public double Purge()
    {
        var amount = value;
        for (var step = 0; step < (int)moneyPrefix && amount != 0 && double.IsFinite(amount); step++)
        {
            amount *= Step;
        }

        var whole = Math.Round(amount);
        return Math.Abs(amount - whole) <= Math.Abs(amount) * ErrorPerStep * (int)moneyPrefix ? whole : amount;
    }

    public double ToDouble() => Purge();

    public float ToFloat() => (float)Purge();

    /// <summary>Truncates toward zero, and stops at the ends of the 32-bit range.</summary>
    public int ToInt() => double.ConvertToInteger<int>(Purge());

    public void ResetMoney() => (value, moneyPrefix) = (0, MoneyPrefix.Empty);

    public override string ToString() => moneyPrefix == MoneyPrefix.Empty ? $"{value:0}" : $"{value:0.0}{moneyPrefix}";
}
