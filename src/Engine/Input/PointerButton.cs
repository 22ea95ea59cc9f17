/*
 * Primary is the zero value, so a default PointerButton means Primary.
 */
namespace Kelmora.Engine;

public enum PointerButton
{
    Primary,
    Secondary,
}
