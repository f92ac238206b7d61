namespace ArenaDeck.Engine.Ui;

/// <summary>A bar whose child "bar" is as wide as the value's share of the range (of the bar's authored width).</summary>
public class UiProgressBar : UiComponent
{
    public const string BarName = "bar";

    private float _min;
    private float _max = 100f;
    private float _value;
    private float _barFullWidth = -1f;

    public float Min
    {
        get => _min;
        set
        {
            _min = value;
            Refresh();
        }
    }

    public float Max
    {
        get => _max;
        set
        {
            _max = value;
            Refresh();
        }
    }

    public float Value
    {
        get => _value;
        set
        {
            _value = value;
            Refresh();
        }
    }

    /// <summary>The value's share of the range, 0..1.</summary>
    public float Ratio => _max > _min ? Math.Clamp((_value - _min) / (_max - _min), 0f, 1f) : 0f;

    protected internal override void OnConstructed()
    {
        base.OnConstructed();
        Refresh();
    }

    private void Refresh()
    {
        var bar = GetChild(BarName);
        if (bar == null)
        {
            return;
        }

        if (_barFullWidth < 0f)
        {
            _barFullWidth = bar.Width;
        }

        bar.Width = _barFullWidth * Ratio;
    }
}
