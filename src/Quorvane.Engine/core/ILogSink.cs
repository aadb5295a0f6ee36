/*
 * Receives the lines Log writes, on the thread that logged them.
 */
namespace Quorvane.Engine.Core;

public interface ILogSink
{
    void Write(LogLevel level, string message);
}
