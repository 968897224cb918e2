/*
 * Hands the arguments to CommandLine.Run and exits with the code it returns.
 */
using Tavro.Launcher;

return CommandLine.Run(args);
