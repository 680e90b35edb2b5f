[assembly: CollectionBehavior(DisableTestParallelization = true)]

// Each test file says `using Quorvane.Engine;` inside its namespace, so that the engine's types win over the test
// folders named like them (Time, Input, Resources, Canvas, TextLayout).
