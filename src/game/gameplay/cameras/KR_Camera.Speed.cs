/*
 * Eases the field of view, wind emission and blur towards targets chosen from the car's state,
 * while the shake is set outright from speed and time. The eased values live in the camera, the
 * emitter and the overlay's material, so each call moves on from where the last one stopped. The
 * emitter and the overlay are optional, and without them the view still widens.
 */
namespace KerbRush.Game;

// What sells the speed: shake, a wider view, wind and blur.
public sealed partial class KR_Camera
{
    private const float RestingFieldOfView = 45;
    private const float ThrottleFieldOfView = 70;
    private const float NitroFieldOfView = 85;
    private const float WideningAtSpeed = 10;

    private const float FastMetresPerSecond = 35;
    private const float ShakePerKmh = 0.0015f;
    private const float LargestShake = 0.05f;
    private const float NitroShakeRate = 50;
    private const float BlurFadeRate = 1.2f;
    private const float LeastVisibleBlur = 0.001f;

    public ParticleEmitter? windSpeedVfx;
    public MeshRenderer? motionBlur;

    /// <summary>The field of view aimed at during a boost, in degrees.</summary>
    public float fieldOfViewThrottleInput = ThrottleFieldOfView;

    public float fieldOfViewDefault = 50;

    public void FieldOfViewNitroBoost() => fieldOfViewThrottleInput = NitroFieldOfView;

    public void ResetThrottleView() => fieldOfViewThrottleInput = ThrottleFieldOfView;

    private void Shake(KR_Player car)
    {
        // Grows with speed up to the cap, which 0.05 / 0.0015 puts at a speed of about 33.
        var size = MathF.Min(car.CarController.AbsoluteSpeed * ShakePerKmh, LargestShake);
        var phase = Clock.Time * (car.isNitroBoost ? NitroShakeRate : 1);
        var shake = size * new Vector3(Noise.Smooth(phase, 0) - 0.5f, Noise.Smooth(0, phase) - 0.5f, 0);

        // Set, not added, so the offset can't build up from frame to frame.
        actualCamera.Transform.LocalPosition = shake;
        actualCamera.Transform.LocalRotation = Rotations.About(Vector3.UnitX, 2 * shake.Y);
    }

    private void ShowSpeed(KR_Player car)
    {
        // At top speed and 60 frames a second this is 5 / 60, about 0.08 of the remaining way; at
        // a standstill it is 0 and nothing eases.
        var share = Clock.Delta * Maths.Clamp01(car.speed / car.maxSpeed) * 5;
        var widened = fieldOfViewDefault + WideningAtSpeed;

        // The first match wins, so a boost overrides both speed and throttle.
        if (car.isNitroBoost)
            EaseEffects(wind: 50, blur: 0.01f, fieldOfViewThrottleInput, share);
        else if (car.Rigid.Velocity.Length() > FastMetresPerSecond)
            EaseEffects(wind: 150, blur: 0.003f, widened, share / 3);
        else if (car.CarController.ThrottleInput > 0.5f)
            EaseEffects(wind: 25, blur: 0, widened, share / 3);
        else
            RemoveEffects();
    }

    private void EaseEffects(float wind, float blur, float fieldOfView, float share)
    {
        windSpeedVfx?.Owner.SetActive(true);
        windSpeedVfx?.EmissionRate = Maths.Lerp(windSpeedVfx.EmissionRate, wind, share);
        actualCamera.FieldOfView = Maths.Lerp(actualCamera.FieldOfView, fieldOfView, share);
        EaseBlur(blur, share);
    }

    private void RemoveEffects()
    {
        windSpeedVfx?.Owner.SetActive(false);
        // Eased by time alone, because a share taken from speed would leave the view wide once the
        // car stops.
        actualCamera.FieldOfView = Maths.Lerp(actualCamera.FieldOfView, fieldOfViewDefault, Clock.Delta);
        EaseBlur(0, BlurFadeRate * Clock.Delta);
    }

    private void EaseBlur(float target, float share)
    {
        if (motionBlur?.OwnMaterial() is not { } overlay)
            return;

        var blur = Maths.Lerp(overlay.GetFloat(MaterialProperty.SpeedBlur), target, share);
        overlay.SetFloat(MaterialProperty.SpeedBlur, blur);
        // Another camera mode hides the overlay, but its blur value goes on easing.
        motionBlur.Owner.SetActive(blur > LeastVisibleBlur && cameraMode == CameraMode.TPS_Fixed);
    }
}
