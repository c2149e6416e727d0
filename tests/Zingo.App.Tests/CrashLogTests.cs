/*
 * Checks what LogFile puts on disk and what CrashLog.Run does with an exception on its way
 * through. The tests with a log on disk each make a temporary folder, point a LogFile at it, write
 * through it and read zingo.log or zingo.old.log back, then delete the folder in a finally block
 * so a failed assertion leaves nothing behind. Failures to write are provoked with real obstacles,
 * such as a file, pipe or folder in the log's place, and with a writer that throws in place of
 * standard error.
 */
namespace Zingo.App.Tests;

public class CrashLogTests
{
    [Theory]
    [InlineData(2027, 1, 2, 3, 4, 5)]
    [InlineData(1999, 12, 31, 23, 59, 59)]
    [InlineData(2030, 10, 1, 0, 0, 0)]
    public void A_lines_time_is_the_date_and_the_time_of_day_to_the_second(int year, int month, int day, int hour, int minute, int second)
    {
        // The 678 ms must be cut off, not rounded: 1999-12-31 23:59:59.678 has to give "1999-12-31
        // 23:59:59", where rounding up would carry into the next year.
        var time = new DateTime(year, month, day, hour, minute, second, 678);
        // The invariant culture keeps the expected text free of the machine's own calendar and
        // time separator.
        Assert.Equal(time.ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture), LogFile.Stamp(time));
    }

    [Fact]
    public void A_crash_is_written_to_the_log_and_thrown_on_and_what_is_expected_or_returned_is_not_written()
    {
        var folder = Directory.CreateTempSubdirectory("zingo-log").FullName;
        try
        {
            var log = new LogFile(folder);
            var thrown = Assert.Throws<InvalidOperationException>(() => CrashLog.Run<int>(log, () => throw new InvalidOperationException("Lost the way.")));
            Assert.Equal("Lost the way.", thrown.Message);
            // The filter marks this exception as expected: it must still reach the caller, but the
            // count of crashes below fails if it was logged.
            Assert.Throws<TimeoutException>(() => CrashLog.Run<int>(log, () => throw new TimeoutException(), static e => e is TimeoutException));
            Assert.Equal(7, CrashLog.Run(log, () => 7));

            // One crash, with the place that it was thrown from.
            var written = File.ReadAllText(Path.Combine(folder, "zingo.log"));
            // The pattern is tied to the start of the file but left open at the end, because the
            // stack trace follows the message.
            Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d crash: System.InvalidOperationException: Lost the way\.", written);
            Assert.Contains(nameof(A_crash_is_written_to_the_log_and_thrown_on_and_what_is_expected_or_returned_is_not_written), written);
            // One "crash: " splits the text into two parts, so one is left after the skip; a
            // second logged crash would leave two.
            Assert.Single(written.Split("crash: ").Skip(1));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_full_log_is_set_aside_and_a_log_that_cannot_be_written_does_not_stop_the_program()
    {
        var folder = Directory.CreateTempSubdirectory("zingo-log").FullName;
        try
        {
            var path = Path.Combine(folder, "zingo.log");
            // Each x takes one byte in UTF-8, so the file holds exactly 307,200 bytes, the length
            // looked for in the old log below.
            File.WriteAllText(path, new string('x', 300 * 1024));
            new LogFile(folder).Write("info: after");
            Assert.EndsWith("info: after", File.ReadAllText(path).TrimEnd());
            Assert.Equal(300 * 1024, new FileInfo(Path.Combine(folder, "zingo.old.log")).Length);

            // A file where the folder should be: the line goes to standard error instead.
            var blocked = new LogFile(Path.Combine(path, "inside"));
            // Nothing is asserted here: the test passes as long as this call does not throw.
            blocked.Write("crash: nowhere to go");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_log_that_cannot_be_written_where_standard_error_is_full_or_closed_too_loses_its_lines_and_throws_nothing()
    {
        var folder = Directory.CreateTempSubdirectory("zingo-log").FullName;
        try
        {
            // A file where the data folder should be: no one, the superuser neither, can write the log there.
            var blocked = Path.Combine(folder, "blocked");
            File.WriteAllText(blocked, "");
            foreach (var stderr in (TextWriter[])[new RefusingWriter(new IOException("No space left on device")), new RefusingWriter(new ObjectDisposedException("stderr"))])
            {
                var log = new LogFile(Path.Combine(blocked, "data"), stderr);
                log.Write("info: started");
                // Assert.Throws wants the exact type, so an ObjectDisposedException escaping from
                // the log fails here although it derives from InvalidOperationException.
                Assert.Throws<InvalidOperationException>(() => CrashLog.Run<int>(log, () => throw new InvalidOperationException("Lost the way.")));
            }

            // Where standard error takes them, its first line says why they come there.
            var told = new StringWriter();
            var toStderr = new LogFile(Path.Combine(blocked, "data"), told);
            toStderr.Write("info: started");
            toStderr.Write("info: played");
            var lines = told.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
            // Two writes give three lines, as the explanation comes once; repeated at each write
            // it would make four.
            Assert.Equal(3, lines.Length);
            Assert.Contains("The log cannot be written in", lines[0]);
            Assert.EndsWith("info: played", lines[2]);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Standard error as a launcher may leave it: on a full disk, or closed.</summary>
    sealed class RefusingWriter(Exception refusal) : TextWriter
    {
        public override System.Text.Encoding Encoding => System.Text.Encoding.UTF8;

        /// <summary>
        /// TextWriter's other overloads come down to this one by default, so those not overridden
        /// here refuse text too.
        /// </summary>
        public override void Write(char value) => throw refusal;

        public override void Write(string? value) => throw refusal;

        public override void WriteLine(string? value) => throw refusal;
    }

    [Fact]
    public async Task A_pipe_or_a_folder_in_the_place_of_the_log_is_set_aside_unopened_and_the_log_goes_on()
    {
        var folder = Directory.CreateTempSubdirectory("zingo-log").FullName;
        var (path, before) = (Path.Combine(folder, "zingo.log"), Path.Combine(folder, "zingo.old.log"));
        try
        {
            // The wait makes sure the pipe exists before the log looks at its path.
            using (var made = System.Diagnostics.Process.Start("mkfifo", [path]))
                made.WaitForExit();
            Directory.CreateDirectory(before);

            // Opened for writing, a pipe with no reader would hold the program before its first picture.
            var writing = Task.Run(() => new LogFile(folder).Write("info: started"));
            // If the delay finishes first, WhenAny returns it instead of the write, and the test
            // fails after 30 s rather than hanging.
            Assert.Same(writing, await Task.WhenAny(writing, Task.Delay(TimeSpan.FromSeconds(30))));
            var written = File.ReadAllLines(path);
            Assert.Contains(written, line => line.EndsWith("\"zingo.log\" is no plain file and is kept as \"zingo.log.damaged-1\".", StringComparison.Ordinal));
            Assert.Contains(written, line => line.Contains("\"zingo.old.log\" is no plain file", StringComparison.Ordinal));
            Assert.EndsWith("info: started", written[^1]);
            // The pipe itself must have been moved, not replaced by a plain file; its kind is
            // asked for because reading it could block.
            Assert.Equal(FileKind.Other, FileKinds.Of(path + ".damaged-1"));
            Assert.Equal(FileKind.Folder, FileKinds.Of(before + ".damaged-1"));
        }
        finally
        {
            // Should the log have opened the pipe, a reader lets it go.
            if (FileKinds.Of(path) == FileKind.Other)
                File.ReadAllText(path);
            Directory.Delete(folder, recursive: true);
        }
    }
}
