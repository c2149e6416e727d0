// Fills artifacts/content with what the game takes from npm: the typeface, the stock pictures in use, and their licences.
// Every build runs this, so it does nothing that is already done.
import { spawnSync } from 'node:child_process';
import fs from 'node:fs';
import path from 'node:path';
import { fileURLToPath } from 'node:url';

const root = fileURLToPath(new URL('../..', import.meta.url));
const output = path.join(root, 'artifacts/content');
const fontPackage = path.join(root, 'node_modules/@expo-google-fonts/baloo-2');
const stockPackage = path.join(root, 'node_modules/@iconify-json/fluent-emoji-flat');
const fontWeights = ['500Medium', '600SemiBold', '700Bold', '800ExtraBold'];
const stockSize = 256;

const read = file => (fs.existsSync(file) ? fs.readFileSync(file, 'utf8') : '');

function write(file, data) {
  fs.mkdirSync(path.dirname(file), { recursive: true });
  fs.writeFileSync(file, data);
}

function fail(message) {
  console.error(message);
  process.exit(1);
}

/** Installs the packages and copies the typeface and licences, unless that was done for this lock file and this script. */
function restore() {
  const stamp = path.join(root, 'artifacts/content.stamp');
  const wanted = read(path.join(root, 'package-lock.json')) + read(fileURLToPath(import.meta.url));
  if (read(stamp) === wanted && [output, fontPackage, stockPackage].every(fs.existsSync)) return;

  const npm = command => spawnSync(`npm ${command}`, { cwd: root, shell: true, encoding: 'utf8' });
  if (npm('--version').status !== 0) fail('npm was not found. Install Node.js 20 or later, with npm, and build again.');
  const install = npm('ci --ignore-scripts --prefer-offline');
  if (install.status !== 0) fail('"npm ci" failed. Run it in the repository to see why, and build again.');

  fs.rmSync(output, { recursive: true, force: true });
  for (const weight of fontWeights) {
    const name = `Baloo2_${weight}.ttf`;
    write(path.join(output, 'fonts', name), fs.readFileSync(path.join(fontPackage, weight, name)));
  }
  write(path.join(output, 'licences/Baloo 2.txt'), read(path.join(fontPackage, 'LICENSE_FONT')));

  // The pictures' package names its licence but holds no copy; the typeface's package has the same terms.
  const { name, author, license } = JSON.parse(read(path.join(stockPackage, 'info.json')));
  const terms = read(path.join(fontPackage, 'LICENSE')).replace(/^Copyright.*$/m, `Copyright (c) ${author.name}`);
  write(path.join(output, `licences/${name}.txt`), `${terms}\n${license.url}\n`);
  write(stamp, wanted);
}

/** The names after "stock/" in the code and the configuration. */
function stockInUse() {
  const names = new Set();
  for (const folder of ['src', 'content']) {
    for (const file of fs.readdirSync(path.join(root, folder), { recursive: true })) {
      if (!/\.(cs|json|txt|csv|xml)$/.test(file)) continue;
      for (const [, name] of read(path.join(root, folder, file)).matchAll(/\bstock\/([a-z0-9-]+)(?![\w{-])/g)) names.add(name);
    }
  }
  return names;
}

function stockBody(set, name) {
  if (set.icons[name]) return set.icons[name].body;
  const alias = set.aliases[name];
  if (!alias) return undefined;
  const body = stockBody(set, alias.parent);
  return alias.hFlip ? `<g transform="matrix(-1 0 0 1 ${set.width} 0)">${body}</g>` : body;
}

/** Makes the stock folder hold exactly the pictures in use. A name that the set lacks is left for the workbench's check to report. */
function gatherStock() {
  const folder = path.join(output, 'stock');
  fs.mkdirSync(folder, { recursive: true });
  const missing = stockInUse();
  for (const file of fs.readdirSync(folder)) {
    if (!missing.delete(path.basename(file, '.svg'))) fs.rmSync(path.join(folder, file));
  }
  if (missing.size === 0) return;

  const set = JSON.parse(read(path.join(stockPackage, 'icons.json')));
  for (const name of missing) {
    const body = stockBody(set, name);
    if (!body) {
      console.error(`There is no stock picture "${name}".`);
      continue;
    }
    write(path.join(folder, `${name}.svg`),
      `<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 ${stockSize} ${stockSize}" width="${stockSize}" height="${stockSize}">` +
      `<g transform="scale(${stockSize / set.width})">${body}</g></svg>\n`);
  }
}

restore();
gatherStock();
