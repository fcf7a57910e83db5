namespace Ashveil.Game;

/// <summary>
/// A mutable number below 10^15 in five base-1000 limbs: hit points, weapon power and damage. Operations change the
/// receiver unless their name begins with Get.
/// </summary>
public sealed partial class Qn_BicInt
{
    public const int TypeCount = 5;
    private const int Base = 1000;

    private int h_TypeNum;

    public Qn_BicInt() { }

    public Qn_BicInt(Qn_BicInt other) => Set(other);

    public Qn_BicInt(int value) => SetInt(value);

    /// <summary>The base is always 1000, whatever <paramref name="upValue"/> says.</summary>
    public Qn_BicInt(int value, int upValue) : this(value) { }

    public Qn_BicInt(int value, int upValue, IReadOnlyList<string> txtUnit) : this(value, upValue) => TxtUnit = txtUnit;

    /// <summary>The limbs; limb i counts units of 1000^i.</summary>
    public int[] Value { get; } = new int[TypeCount];

    public int UpValue => Base;

    /// <summary>The index of the highest limb above 0.</summary>
    public int TypeNum
    {
        get => h_TypeNum;
        set
        {
            h_TypeNum = value;
            TypeNum_MaxHp = Math.Max(TypeNum_MaxHp, value);
        }
    }

    /// <summary>The highest <see cref="TypeNum"/> so far: the scale that a health bar measures against.</summary>
    public int TypeNum_MaxHp { get; set; }

    /// <summary>A number between two bounds, drawn limb by limb; reversed bounds give the first.</summary>
    public static Qn_BicInt GetRandom(Qn_BicInt low, Qn_BicInt high)
    {
        var extra = new Qn_BicInt(high);
        extra.SubCount(low);

        var result = new Qn_BicInt(low) { TypeNum = Dice.Range(low.TypeNum, high.TypeNum + 1) };
        for (var i = 0; i <= result.TypeNum; i++)
            extra.Value[i] = Dice.Range(0, extra.Value[i] + 1);
        result.AddCount(extra);
        return result;
    }

    public void Init()
    {
        Array.Clear(Value);
        TypeNum = 0;
    }

    public void Set(Qn_BicInt other)
    {
        other.Value.CopyTo(Value, 0);
        ValueCheck();
    }

    public void SetInt(int value)
    {
        Init();
        Value[0] = value;
        ValueCheck();
    }

    /// <summary>Sets the number from its top limb, at index <paramref name="typeNum"/>, and the one below.</summary>
    public void SetIntToValue(int typeNum, int top, int next)
    {
        Init();
        Value[typeNum] = top;
        if (typeNum > 0)
            Value[typeNum - 1] = next;
        ValueCheck();
    }

    public void AddCount(Qn_BicInt other)
    {
        for (var i = 0; i < TypeCount; i++)
            Value[i] += other.Value[i];
        ValueCheck();
    }

    /// <summary>Subtracts, stopping at zero; false when <paramref name="other"/> was the larger.</summary>
    public bool SubCount(Qn_BicInt other)
    {
        var top = 0;
        var borrow = 0;
        for (var i = 0; i <= TypeNum; i++)
        {
            var limb = Value[i] - other.Value[i] - borrow;
            borrow = limb < 0 ? 1 : 0;
            Value[i] = limb + borrow * Base;
            if (Value[i] > 0)
                top = i;
        }

        if (borrow > 0 || TypeNum < other.TypeNum)
        {
            Init();
            return false;
        }
        TypeNum = top;
        return true;
    }

    public void SetMul(int factor) => MultiplyInto(this, factor);

    public Qn_BicInt GetMul(int factor) => MultiplyInto(new Qn_BicInt(), factor);

    /// <summary>Multiplies limb by limb; each passes its fraction down, and limb 0 loses its own.</summary>
    public void SetMul_float(float factor) => ScaleInto(this, factor);

    public Qn_BicInt GetMul_float(float factor) => ScaleInto(new Qn_BicInt(), factor);

    public bool GetZero() => TypeNum == 0 && Value[0] < 1;

    /// <summary>Whether this number is at least <paramref name="other"/>.</summary>
    public bool GetSub(Qn_BicInt other)
    {
        if (TypeNum != other.TypeNum)
            return TypeNum > other.TypeNum;
        for (var i = TypeNum; i >= 0; i--)
        {
            if (Value[i] != other.Value[i])
                return Value[i] > other.Value[i];
        }
        return true;
    }

    /// <summary>The value on the scale of the two top limbs it once had, for a health bar.</summary>
    public int GetHp()
    {
        if (TypeNum >= TypeNum_MaxHp)
            return TypeNum == 0 ? Value[0] : Value[TypeNum] * Base + Value[TypeNum - 1];
        return TypeNum == TypeNum_MaxHp - 1 ? Value[TypeNum] : 1;
    }

    /// <summary>The value as an integer; it wraps from 2^31 on.</summary>
    public int GetInt()
    {
        var sum = 0;
        for (var i = TypeNum; i >= 0; i--)
            sum = sum * Base + Value[i];
        return sum;
    }

    public int GetTypeNum() => TypeNum;

    /// <summary>Finds the highest positive limb anew and makes it <see cref="TypeNum"/>.</summary>
    public int GetTypeCount() => TypeNum = Math.Max(Array.FindLastIndex(Value, limb => limb > 0), 0);

    /// <summary>Carries every limb upward. With no positive limb, <see cref="TypeNum"/> stays as it was.</summary>
    public void ValueCheck()
    {
        for (var i = 0; i < TypeCount; i++)
        {
            Value_Up(i);
            if (Value[i] > 0)
                TypeNum = i;
        }
    }

    private void Value_Up(int limb)
    {
        if (Value[limb] < Base)
            return;
        if (limb == TypeCount - 1)
        {
            Value[limb] = Base - 1;
            return;
        }
        Value[limb + 1] += Value[limb] / Base;
        Value[limb] %= Base;
    }

    private Qn_BicInt MultiplyInto(Qn_BicInt result, int factor)
    {
        for (var i = 0; i <= TypeNum; i++)
            result.Value[i] = Value[i] * factor;
        result.ValueCheck();
        return result;
    }

    private Qn_BicInt ScaleInto(Qn_BicInt result, float factor)
    {
        for (var i = 0; i <= TypeNum; i++)
        {
            var scaled = Value[i] * factor;
            result.Value[i] = (int)scaled;
            if (i > 0)
                result.Value[i - 1] += (int)((scaled - (int)scaled) * Base);
        }
        result.ValueCheck();
        return result;
    }
}
