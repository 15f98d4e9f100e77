/*
 * Links optional sliders to the fields of the CarMovement on the same vehicle. InitSliders runs at
 * CreatePath's first frame, after carMovement has been checked, and a slider's change is written
 * straight to the field that the driving code reads.
 */
using System.Globalization;

namespace Plowtown.Game.Run.Vehicle;

// An optional panel of sliders for tuning the vehicle while it drives.
public sealed partial class CreatePath
{
    public Slider? speedSlider, rotationSpeedSlider, steerAngleSlider, tiltAmountSlider, tiltSpeedSlider;
    public Label? speedText, rotationSpeedText, steerAngleText, tiltAmountText, tiltSpeedText;

    private void InitSliders()
    {
        var car = carMovement;
        SetSlider(speedSlider, car.speed, 1, 30, speedText, value => car.speed = value);
        SetSlider(rotationSpeedSlider, car.rotationSpeed, 1, 25, rotationSpeedText, value => car.rotationSpeed = value);
        SetSlider(steerAngleSlider, car.maxSteerAngle, 5, 45, steerAngleText, value => car.maxSteerAngle = value);
        SetSlider(tiltAmountSlider, car.turnTiltAmount, 0, 30, tiltAmountText, value => car.turnTiltAmount = value);
        SetSlider(tiltSpeedSlider, car.tiltSpeed, 1, 20, tiltSpeedText, value => car.tiltSpeed = value);
    }

    private static void SetSlider(Slider? slider, float value, float min, float max, Label? label, Action<float> apply)
    {
        // Each slider may be left out, and its field then keeps its value.
        if (!slider.Exists())
        {
            return;
        }

        (slider.MinValue, slider.MaxValue, slider.Value) = (min, max, value);
        // The handlers are attached only after the slider has its range and value, so filling it
        // in does not write back to the vehicle; the label therefore needs this first call.
        Show(value);
        slider.ValueChanged += Show;
        slider.ValueChanged += apply;

        void Show(float shown) => label?.Text = shown.ToString("F1", CultureInfo.InvariantCulture);
    }
}
