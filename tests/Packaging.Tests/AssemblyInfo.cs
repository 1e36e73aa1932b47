// The packages are built and unpacked with bash, tar and zip: these tests run where the packages are made.
[assembly: System.Runtime.Versioning.SupportedOSPlatform("linux")]
