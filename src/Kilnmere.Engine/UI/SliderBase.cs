namespace Kilnmere.Engine;

/// <summary>The workings of a horizontal slider from 0 to 1.</summary>
public abstract class SliderBase : Control
{
    private float value;

    protected SliderBase(string name, Action<float>? changed)
        : base(name)
    {
        Changed = changed;
        Pointer.Pressed += FollowPointer;
        Pointer.Dragged = _ => FollowPointer();
    }

    public event Action<float>? Changed;

    /// <summary>Setting it raises <see cref="Changed"/> if that changes it.</summary>
    public float Value
    {
        get => value;
        set
        {
            var previous = this.value;
            SetValueWithoutNotify(value);
            if (this.value != previous)
                Changed?.Invoke(this.value);
        }
    }

    /// <summary>How far the knob's middle stays from either end.</summary>
    public float EndInset => Frame.Height / 2;

    public void SetValueWithoutNotify(float newValue) => value = float.IsNaN(newValue) ? 0 : Math.Clamp(newValue, 0, 1);

    private void FollowPointer()
    {
        if (Interactable)
            Value = (ToLocal(Input.PointerPosition).X - Frame.Min.X - EndInset) / (Frame.Width - 2 * EndInset);
    }
}
