namespace Zubalo.Game.UIKit;

/// <summary>A horizontal slider as wide as the first box collider on its node.</summary>
public sealed class ZB_Slider : Component
{
    private readonly UiItem _item;
    private float _min;
    private float _max = 1;

    public ZB_Slider(UiItem item)
    {
        _item = item;
        item.Released += OnRelease;
    }

    public delegate void ValueChange(float value);

    /// <summary>The knob, a child of the slider.</summary>
    public required Node button { get; init; }

    /// <summary>Fills the groove up to the knob.</summary>
    public SlicedProgressBar? Filling { get; init; }

    /// <summary>Called every frame while the knob is held.</summary>
    public ValueChange? onValueTracking { get; set; }

    /// <summary>Called when the knob is let go.</summary>
    public ValueChange? onValueChanged { get; set; }

    public float value
    {
        get;
        set
        {
            field = value;
            var fraction = Math.Clamp((value - _min) / (_max - _min), 0, 1);
            var track = Node.Get<BoxCollider>();
            button.LocalPosition = new Vector3(track.Offset.X + ((fraction - 0.5f) * track.Size.X), 0, 0);
            Filling?.pctValue = fraction;
        }
    }

    public void Init(float min, float max, float initialValue)
    {
        (_min, _max) = (min, max);
        value = initialValue;
    }

    protected override void Update()
    {
        if (World.Touches.PressedItem == _item)
        {
            OnTouchUpdate();
        }
    }

    private void OnTouchUpdate()
    {
        var fraction = Node.Get<BoxCollider>().Bounds.FractionOf(Utility.CalculateClickWorldPos(_item).XY).X;
        value = float.Lerp(_min, _max, Math.Clamp(fraction, 0, 1));
        onValueTracking?.Invoke(value);
    }

    private void OnRelease()
    {
        OnTouchUpdate();
        onValueChanged?.Invoke(value);
    }
}
