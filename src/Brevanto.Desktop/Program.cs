/*
 * Builds the command, runs it and returns its exit code.
 */
using Brevanto.Desktop;

return CommandLine.Run(GameCommand.Create(), args);
