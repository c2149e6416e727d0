// Writes the licence of every NuGet package in a published program into a folder, a file each.
// Usage: node licences.mjs project.assets.json FOLDER [RUNTIME]
import fs from 'node:fs';
import path from 'node:path';

const [assetsFile, output, runtime] = process.argv.slice(2);
const assets = JSON.parse(fs.readFileSync(assetsFile, 'utf8'));
const mitTerms = fs.readFileSync(new URL('../../node_modules/@expo-google-fonts/baloo-2/LICENSE', import.meta.url), 'utf8')
  .replace(/^[^]*?(?=Permission is hereby)/, '');

// What a package carries without saying so itself.
const remarks = {
  'ppy.SDL3-CS': 'Includes Simple DirectMedia Layer, copyright Sam Lantinga, under the zlib licence: https://www.libsdl.org/license.php',
};

/**
 * Target keys look like "net8.0/win-x64". Without a runtime the first target is taken; a runtime
 * that matches none stops the script here.
 */
const [, libraries] = Object.entries(assets.targets).find(([name]) => !runtime || name.endsWith(`/${runtime}`));
/**
 * NuGet marks a deliberately empty folder with "_._", so a package holding only that ships
 * nothing.
 */
const holdsFiles = files => Object.keys(files ?? {}).some(file => !file.endsWith('_._'));
const shipped = Object.entries(libraries)
  .filter(([, library]) => library.type === 'package' && [library.runtime, library.native, library.runtimeTargets].some(holdsFiles))
  .map(([name]) => name.split('/'));
/**
 * The runtime pack is listed as a download, not among the target's libraries. Its version is a
 * range, so "[8.0.1, 8.0.1]" yields "8.0.1".
 */
const framework = Object.values(assets.project.frameworks).flatMap(framework => framework.downloadDependencies ?? [])
  .filter(pack => pack.name === `Microsoft.NETCore.App.Runtime.${runtime}`)
  .map(pack => [pack.name, pack.version.match(/[\d.]+/)[0]]);

fs.mkdirSync(output, { recursive: true });
for (const [name, version] of [...shipped, ...framework]) {
  // NuGet's package folders use lower-case names, which matters on case-sensitive file systems.
  const folder = Object.keys(assets.packageFolders).map(root => path.join(root, name.toLowerCase(), version)).find(fs.existsSync);
  const read = file => fs.readFileSync(path.join(folder, file), 'utf8');
  const manifest = read(`${name.toLowerCase()}.nuspec`);
  // Allows attributes: `<license type="expression">MIT<` gives "MIT". An absent tag gives
  // undefined, which the fallbacks below rely on.
  const field = tag => manifest.match(new RegExp(`<${tag}(?: [^>]*)?>([^<]*)<`))?.[1];
  const texts = fs.readdirSync(folder).filter(file => /^(licen[cs]e|third-party)/i.test(file)).map(read);
  const stated = field('license') === 'MIT' ? mitTerms : `Licence: ${field('license') ? `https://spdx.org/licenses/${field('license')}` : field('licenseUrl')}`;
  // Licence files found in the package replace the stated licence.
  const parts = [`${name} ${version}`, field('copyright') ?? `Copyright ${field('authors')}`, remarks[name], ...(texts.length ? texts : [stated])];
  fs.writeFileSync(path.join(output, `${name}.txt`), `${parts.filter(Boolean).join('\n\n')}\n`);
}
