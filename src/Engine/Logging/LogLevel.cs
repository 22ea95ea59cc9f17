/*
 * Grades log entries; LogThrottle indexes an array by these values, from zero.
 */
namespace Kelmora.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
