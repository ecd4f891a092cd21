/*
 * ResolutionSetting fits the device's view to the reference screen and stores the size and rates;
 * the halves, edges and corners are worked out from these on each read. It runs once on creation,
 * so a later change of view shows only after another call.
 */
namespace TallOrder.Flow;

/// <summary>The view's size and edges, in the units of the 720 x 1280 reference screen.</summary>
public sealed class Manager : Singleton<Manager>
{
    private const float ReferenceWidth = 720;
    private const float ReferenceHeight = 1280;

    public float screenWidth { get; private set; }
    public float screenHeight { get; private set; }
    public float screenRate { get; private set; }
    public float standardRate { get; private set; }

    public float screenHalfWidth => screenWidth / 2;
    public float screenHalfHeight => screenHeight / 2;
    public Vector3 top => Vector3.Up * screenHalfHeight;
    public Vector3 bottom => -top;
    public Vector3 right => Vector3.Right * screenHalfWidth;
    public Vector3 left => -right;
    public Vector3 rightTop => right + top;
    public Vector3 rightBottom => right + bottom;
    public Vector3 leftTop => left + top;
    public Vector3 leftBottom => left + bottom;

    public void ResolutionSetting()
    {
        var view = Device.Current.ViewSize;
        // Cross-multiplying compares the two aspect ratios without dividing. A 1080 x 2400 view is
        // taller (1,728,000 against 1,382,400), so the height stays 1280, the width becomes 576
        // and screenRate 0.8. An equal ratio takes the other branch and gives 720 x 1280.
        var isTaller = view.Y * ReferenceWidth > view.X * ReferenceHeight;
        standardRate = (isTaller ? view.Y : view.X) / ReferenceWidth;
        screenWidth = isTaller ? ReferenceHeight / view.Y * view.X : ReferenceWidth;
        screenHeight = isTaller ? ReferenceHeight : ReferenceWidth / view.X * view.Y;
        screenRate = isTaller ? screenWidth / ReferenceWidth : screenHeight / ReferenceHeight;
    }

    protected override void OnCreate() => ResolutionSetting();
}
