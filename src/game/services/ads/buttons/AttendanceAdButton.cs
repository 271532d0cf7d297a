namespace Zubel;

/// <summary>The video for the attendance bonus.</summary>
public sealed class AttendanceAdButton : AdButtonBase
{
    public override bool CanUse() => true;

    public override string GetLog() => "attendance";
}
